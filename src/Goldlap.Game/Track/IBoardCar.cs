namespace Goldlap.Game.Track;

/// <summary>The car on a board that a track car stands for.</summary>
public interface IBoardCar
{
    /// <summary>Calls it back from the track, if it is running.</summary>
    void ReleaseIsRacing();
}
