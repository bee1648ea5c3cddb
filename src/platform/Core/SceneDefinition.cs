namespace SunnyPark.Platform;

/// <summary>A scene of the scene data: a name, its build index and the builder that makes its objects.</summary>
public sealed record SceneDefinition(string Name, int BuildIndex, Action<Engine> Build);
