/*
 * Builds a sheet that shows either a signed-out notice or the player's card followed by a row for
 * each leaderboard or achievement. The two factories look up each result in the PlayerProfile and
 * turn it into a card, and the private constructor puts the sheet together. The values are read
 * while the sheet is built, so an open popup does not follow later reports, and LocalGamesService
 * shows a new one each time.
 */
using SkiaSharp;

namespace Goldlap.Game.Online.Games;

/// <summary>The local games service's two screens: the player's name over a list of their results.</summary>
public sealed class ProfilePopUp : OverlayPopUp
{
    private const float LockedAlpha = 0.45f;

    /// <summary>
    /// The rows are a lazy query, so while nobody is signed in they are not built and the profile
    /// is not read.
    /// </summary>
    private ProfilePopUp(string titleTerm, SKColor colour, Art icon, GamesPlayer? player, IEnumerable<Widget> rows) =>
        SetContent(new Sheet(titleTerm, colour, icon, Hide).With(player is null ? SignedOut() : [PlayerCard(player), .. rows]));

    public static ProfilePopUp Leaderboards(GamesPlayer? player, PlayerProfile profile, GPGSIds ids) => new(
        "UIK_GAMES_RANKING",
        Theme.Car,
        "icons/trophy",
        player,
        Leaderboard.All(ids).Select(board => RowOf(board, profile.Score(board.Id))));

    /// <summary>
    /// Any progress above 0 counts as earned; there is no display for an achievement that is partly
    /// done.
    /// </summary>
    public static ProfilePopUp Achievements(GamesPlayer? player, PlayerProfile profile, GPGSIds ids) => new(
        "UIK_GAMES_ACHIEVEMENTS",
        Theme.Purple,
        "icons/star",
        player,
        Achievement.All(ids).Select(achievement => RowOf(achievement, profile.Progress(achievement.Id) > 0)));

    private static Widget[] SignedOut() =>
    [
        new Icon("icons/lock", 200).Anchored(Anchor.Centre),
        Label.Term(Lettering.Heading, "UIK_GAMES_SIGNED_OUT").Centred().Wrapped(),
    ];

    /// <summary>
    /// The name is escaped because the label reads markup, and a name may hold characters that mean
    /// something there.
    /// </summary>
    private static Card PlayerCard(GamesPlayer player) => new(Theme.Sand)
    {
        new Icon("ui/emblem", 120),
        new Column(0)
        {
            new Label(Lettering.Title, Markup.Escape(player.Name)),
            Label.Term(Lettering.Small, "UIK_GAMES_LOCAL"),
        }.Grow(),
    };

    private static Card RowOf(Leaderboard board, long score) => new Card
    {
        Icon.Tile(board.Icon, Theme.Car, 96),
        Label.Term(Lettering.Body, board.Term).Wrapped().Grow(),
        new Label(Lettering.Title, board.Format(score)).Tinted(Theme.Car),
    }.Padded(new Insets(14, 14, 28, 14));

    /// <summary>
    /// CarLevel is the shown level, counted from 1, while the car table is indexed from 0: level 5
    /// takes the picture of car[4].
    /// </summary>
    private static Card RowOf(Achievement achievement, bool isEarned) => new(isEarned ? Theme.Gold.Lighter(0.65f) : Theme.White)
    {
        new Image(Data.car[achievement.CarLevel - 1].image) { Alpha = isEarned ? 1 : LockedAlpha }.Sized(190, 120),
        new Column(0)
        {
            Label.Term(Lettering.Heading, achievement.Term),
            new Label(Lettering.Small, T("UIK_ACHIEVEMENT_GOAL", ("LEVEL", Number(achievement.CarLevel)))),
        }.Grow(),
        new Icon(isEarned ? "icons/trophy" : "icons/lock", 88),
    };
}
