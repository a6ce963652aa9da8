namespace Goldlap.Game.GameMenu;

/// <summary>One game of a game menu.</summary>
/// <param name="MayOpen">Asked before its page opens; it tells the player why not.</param>
public sealed record GameEntry(string NameTerm, string BlurbTerm, Art Icon, SKColor Colour, Widget Page)
{
    public Func<bool> MayOpen { get; init; } = () => true;

    /// <summary>Whether something waits on its page.</summary>
    public Func<bool> HasAlert { get; init; } = () => false;
}

/// <summary>A board's game menu. It always opens on a page of large buttons; choosing a game swaps them for tabs.</summary>
public abstract class GameMenuPanel() : MainPanel("C014001", "icons/menu-game", Theme.Orange)
{
    private readonly Column selectPanel = new Column(20, Align.Centre).Grow();
    private readonly Column _pages = new Column(20).Grow();
    private GameEntry[] _games = [];

    /// <summary>The first page's buttons.</summary>
    public IReadOnlyList<Button> GameButtons { get; private set; } = [];

    public TabStrip subButtons { get; private set; } = null!;

    public bool IsOnFirstPage => selectPanel.Active;

    protected void SetGames(params GameEntry[] games)
    {
        _games = games;
        GameButtons = [.. games.Select(BuildGameButton)];
        subButtons = new TabStrip(Theme.Orange, [.. games.Select(game => new Tab(game.NameTerm, game.Page))])
        {
            MayChoose = index => games[index].MayOpen(),
        };
        Sheet.With(selectPanel.With(GameButtons), _pages.With(subButtons).With(games.Select(game => game.Page.Grow())));
        for (var i = 0; i < games.Length; i++)
        {
            subButtons.Buttons[i].Add(Watch.Value(games[i].HasAlert, subButtons.Badges[i].SetActive));
        }
    }

    protected override void OnShown()
    {
        base.OnShown();
        (selectPanel.Active, _pages.Active) = (true, false);
    }

    private Button BuildGameButton(GameEntry game, int index)
    {
        var badge = new Badge();
        return new Button(game.Colour, () => Choose(index))
        {
            new Row(32)
            {
                new Icon(game.Icon, 210),
                new Column(4) { Label.Term(Lettering.BoldTitle, game.NameTerm), Label.Term(Lettering.BoldBody, game.BlurbTerm).Wrapped() }.Grow(),
                new Icon("icons/arrow-right", 64),
            },
            badge,
            Watch.Value(game.HasAlert, badge.SetActive),
        }.Tall(310).Padded(new Insets(36, 16, 32, 25));
    }

    private void Choose(int index)
    {
        if (_games[index].MayOpen())
        {
            subButtons.Select(index);
            (selectPanel.Active, _pages.Active) = (false, true);
        }
    }
}
