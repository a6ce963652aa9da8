namespace Goldlap.Game.Frame.Kit;

/// <summary>The red cross of a panel or popup.</summary>
public sealed class UICloseButton(Action close) : IconButton("icons/close", Theme.Ruby, close, size: 88);
