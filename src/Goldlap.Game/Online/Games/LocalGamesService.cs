using Goldlap.Game.Settings;

namespace Goldlap.Game.Online.Games;

/// <summary>A games service of one player, kept on this machine. It signs in at once and draws its screens in the game.</summary>
/// <param name="overlay">Where its screens are shown.</param>
public sealed class LocalGamesService(GamesServiceSettings settings, Widget overlay) : IGamesService
{
    private readonly PlayerProfile _profile = new(Stage.Current.Host);
    private ProfilePopUp? _screen;

    /// <summary>Switched off, it lets nobody sign in.</summary>
    public bool Enabled { get; set; } = settings.Enabled;

    public GamesPlayer? Player { get; private set; }

    public void Authenticate(Action<bool> answered) => Stage.Current.Post(() =>
    {
        Player = Enabled ? new GamesPlayer(settings.PlayerId ?? Stage.Current.Host.DeviceId, settings.PlayerName) : null;
        answered(Player is not null);
    });

    public void ReportScore(string leaderboardId, long score) => _profile.RaiseScore(leaderboardId, score);

    public void ReportProgress(string achievementId, int percent) => _profile.RaiseProgress(achievementId, percent);

    public void ShowLeaderboards() => Show(ProfilePopUp.Leaderboards(Player, _profile, settings.Ids));

    public void ShowAchievements() => Show(ProfilePopUp.Achievements(Player, _profile, settings.Ids));

    private void Show(ProfilePopUp screen)
    {
        _screen?.Destroy();
        _screen = overlay.Add(screen);
        screen.Show();
    }
}
