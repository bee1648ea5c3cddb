namespace SunnyPark.Platform.Ui;

/// <summary>One operation a button calls, with a description for the log ("MainMenuScript.PlayClicked").</summary>
public sealed record ButtonBinding(string Description, Action Handler);
