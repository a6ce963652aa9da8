namespace Goldlap.Game.Online;

/// <summary>The place a player starts a cloud save or load from, which stays busy until it has ended.</summary>
public interface ICloudNotice
{
    void SetFree();
}
