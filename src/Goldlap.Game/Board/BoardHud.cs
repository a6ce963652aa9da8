namespace Goldlap.Game.Board;

/// <summary>
/// The places around one board and its track where buttons and counters go. The world shows through the middle.
/// </summary>
public sealed class BoardHud : Column
{
    public const float TopBarHeight = 120;

    private const float HeaderHeight = 136;
    private const float TrackHeight = 640;
    private const float SideWidth = 132;
    private const float StripHeight = 92;
    private const float CreateRowHeight = 150;
    private const float MenuHeight = 156;

    public BoardHud()
        : base(0)
    {
        Margin = new Insets(Top: TopBarHeight);
        Add(Header.Tall(HeaderHeight).Padded(Insets.Sides(14, 10)));
        Add(new Widget { LeftSide.Anchored(Anchor.TopLeft), RightSide.Anchored(Anchor.TopRight), TrackCorner }.Tall(TrackHeight));
        Add(Strip.Tall(StripHeight).Padded(Insets.Sides(14)));
        Add(new Widget().Grow());
        Add(CreateRow.Tall(CreateRowHeight).Padded(new Insets(14, 0, 14, 10)));
        Add(new Plate(Theme.Navy, 0) { BlocksPointer = true, Height = MenuHeight }.With(Menu.Padded(Insets.Sides(10, 12))));
    }

    /// <summary>Keeps a menu panel clear of the counters, the header and the menu bar.</summary>
    public static Insets PanelMargin => new(10, TopBarHeight + HeaderHeight, 10, MenuHeight + 4);

    /// <summary>The bottom of the strip of counters under the track, where the board begins.</summary>
    public static float StripBottom => TopBarHeight + HeaderHeight + TrackHeight + StripHeight;

    /// <summary>The top of the create row, below which lie only the controls along the bottom.</summary>
    public static float ControlsTop => Screen.Height - CreateRowHeight - MenuHeight;

    /// <summary>Keeps something that lies over the track clear of the header and the side buttons.</summary>
    public static Insets TrackMargin => new(SideWidth, TopBarHeight + HeaderHeight, SideWidth, 0);

    /// <summary>Under the counters: the player, the guide and the mission; on the element board, its four currencies.</summary>
    public Row Header { get; } = new(10);

    /// <summary>Beside the track, with room for six buttons of 100.</summary>
    public Column LeftSide { get; } = new Column(6).Wide(SideWidth);

    public Column RightSide { get; } = new Column(6).Wide(SideWidth);

    /// <summary>Next to the top of the right side, outside the track's bend: room for one small button.</summary>
    public Widget TrackCorner { get; } = new Widget().Anchored(Anchor.TopRight).Margined(new Insets(Right: SideWidth - 8));

    /// <summary>Between the track and the board.</summary>
    public Row Strip { get; } = new(10);

    public Row CreateRow { get; } = new(14, Align.Centre);

    public Row Menu { get; } = new(8);
}
