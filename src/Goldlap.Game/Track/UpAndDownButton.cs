namespace Goldlap.Game.Track;

/// <summary>Sends a board's best cars to its empty track, or calls back all that run there.</summary>
public sealed class UpAndDownButton : IconButton
{
    public UpAndDownButton(bool isLV2, float size)
        : base("icons/arrow-up", Theme.Green, () => PracticeManager.Instance!.OnUpAndDownButtonClick(isLV2), size: size)
    {
        Add(Watch.Value(() => PracticeManager.HasCarsUp(isLV2), hasCarsUp =>
            (Icon.Art, Tint) = hasCarsUp ? ("icons/arrow-down", Theme.Orange) : ("icons/arrow-up", Theme.Green)));
        Add(Watch.Value(() => PracticeManager.IsSending(isLV2), isSending => Interactable = !isSending));
    }
}
