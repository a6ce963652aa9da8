/*
 * Frames a place's preview in a square plate, with the picture sized twice as tall as it is wide
 * and its parent clipping what overflows.
 */
using Goldlap.Game.Places;

namespace Goldlap.Game.GameMenu;

/// <summary>A small picture of a circuit.</summary>
public sealed class MapThumbnail : Plate
{
    private readonly Image _picture = new() { PaintsInBackground = true };

    public MapThumbnail(Place? place, float size)
        : base(Theme.Ink, 10)
    {
        (Width, Height, Padding) = (size, size, 5);
        Add(new Widget { ClipsChildren = true }.With(_picture.Sized(size, 2 * size)));
        Present(place);
    }

    /// <summary>
    /// A null place leaves the frame without a picture.
    /// </summary>
    public void Present(Place? place) => _picture.Art = place?.Preview;
}
