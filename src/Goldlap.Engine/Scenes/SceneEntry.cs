namespace Goldlap.Engine.Scenes;

/// <summary>A scene that a stage can load, by this name or by its index in the stage's list.</summary>
public sealed record SceneEntry(string Name, Func<Scene> Build);
