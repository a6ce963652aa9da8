namespace Goldlap.Game.GameMenu;

/// <summary>One game of a game menu.</summary>
/// <param name="MayOpen">Asked before its page opens; it tells the player why not.</param>
public sealed record GameEntry(string NameTerm, string BlurbTerm, Art Icon, SKColor Colour, Widget Page)
{
    public Func<bool> MayOpen { get; init; } = () => true;

    /// <summary>Makes the node that keeps a badge, on its button or on its tab, in step with what waits on its page.</summary>
    public Func<Badge, Node>? WatchAlert { get; init; }
}

/// <summary>A board's game menu. It always opens on a page of large buttons; choosing a game swaps them for tabs.</summary>
public abstract class GameMenuPanel() : MainPanel(MenuTerm, "icons/menu-game", Theme.Orange)
{
    private const string MenuTerm = "C014001";

    private readonly Column selectPanel = new Column(20).Grow();
    private readonly Column _pages = new Column(20).Grow();
    private GameEntry[] _games = [];

    /// <summary>The first page's buttons.</summary>
    public IReadOnlyList<Button> GameButtons { get; private set; } = [];

    public TabStrip subButtons { get; private set; } = null!;

    public bool IsOnFirstPage => selectPanel.Active;

    private string TitleTerm => IsOnFirstPage ? MenuTerm : _games[subButtons.Selected].NameTerm;

    protected void SetGames(params GameEntry[] games)
    {
        _games = games;
        GameButtons = [.. games.Select(BuildGameButton)];
        subButtons = new TabStrip(Theme.Orange, [.. games.Select(game => new Tab(game.NameTerm, game.Page))])
        {
            MayChoose = index => games[index].MayOpen(),
        };
        Add(Watch.Value(() => TitleTerm, term => Sheet.Title.Text = T(term)));
        Sheet.With(selectPanel.With(GameButtons), _pages.With(subButtons).With(games.Select(game => game.Page.Grow())));
        for (var i = 0; i < games.Length; i++)
        {
            if (games[i].WatchAlert is { } watch)
            {
                subButtons.Buttons[i].Add(watch(subButtons.Badges[i]));
                GameButtons[i].Add(watch(GameButtons[i].Add(new Badge())));
            }
        }
    }

    protected override void OnShown()
    {
        base.OnShown();
        (selectPanel.Active, _pages.Active) = (true, false);
    }

    private Button BuildGameButton(GameEntry game, int index)
    {
        var words = new Column(4)
        {
            Label.Term(Lettering.BoldTitle, game.NameTerm),
            Label.Term(Lettering.BoldBody, game.BlurbTerm).Wrapped(),
        };

        // The buttons share the page, so those of a short menu have room for a larger picture.
        var picture = new Icon(game.Icon, _games.Length > 2 ? 210 : 340);
        var face = new Row(32) { picture, words.Grow(), new Icon("icons/arrow-right", 64) };
        return new Button(game.Colour, () => Choose(index)) { face }.Padded(new Insets(36, 16, 32, 25)).Grow();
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
