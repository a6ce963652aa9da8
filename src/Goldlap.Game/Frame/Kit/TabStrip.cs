namespace Goldlap.Game.Frame.Kit;

/// <summary>One tab. The strip shows and hides its page; the page is placed by whoever builds the screen.</summary>
public sealed record Tab(string? Term, Widget? Page = null, Art? Icon = null);

/// <summary>A row of tabs, of which one is chosen.</summary>
public sealed class TabStrip : Row
{
    private readonly Tab[] _tabs;
    private readonly SKColor _colour;

    public TabStrip(SKColor colour, params Tab[] tabs)
        : base(12)
    {
        (_colour, _tabs, Height) = (colour, tabs, 96);
        Badges = [.. tabs.Select(_ => new Badge())];
        Buttons = [.. tabs.Select(BuildButton)];
        Add(Buttons);
        Select(0);
    }

    public event Action<int>? Changed;

    public IReadOnlyList<Button> Buttons { get; }

    public IReadOnlyList<Badge> Badges { get; }

    /// <summary>Asked before a click chooses a tab.</summary>
    public Predicate<int> MayChoose { get; init; } = _ => true;

    public int Selected { get; private set; }

    public void Select(int index)
    {
        Selected = index;
        for (var i = 0; i < _tabs.Length; i++)
        {
            Buttons[i].Tint = i == index ? _colour : Theme.Slate;
            _tabs[i].Page?.Active = _tabs[i].Page == _tabs[index].Page;
        }

        Changed?.Invoke(index);
    }

    private Button BuildButton(Tab tab, int index)
    {
        var face = new Row(8, Align.Centre);
        if (tab.Icon is not null)
        {
            face.Add(new Icon(tab.Icon, 56));
        }

        if (tab.Term is not null)
        {
            face.Add(Label.Term(Lettering.BoldBody, tab.Term));
        }

        return new Button(_colour, () => Select(MayChoose(index) ? index : Selected)) { face, Badges[index] }
            .Tall(96).Padded(new Insets(12, 6, 12, 15)).Grow();
    }
}
