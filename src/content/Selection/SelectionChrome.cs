using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Selection;

/// <summary>What every selection screen has: its canvas, the balance label, Back, Select and Next.</summary>
public sealed record SelectionChrome(SceneObject Canvas, Label Cash, Button Back, Button Select, Button Next);
