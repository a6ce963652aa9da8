namespace Goldlap.Game.Mine;

/// <summary>One element's gallery, placed at the start of its rails: its queue of cars, its crystal, and the pay.</summary>
public sealed class MineLane : Node
{
    private const long BasePay = 100;
    private const float PayTextScale = 1.6f;

    private readonly Queue<MineCar> _waiting;

    public MineLane(CAR_TYPE element, IEnumerable<int> levels)
    {
        var design = MineDesign.Values;
        (Element, Position) = (element, new Vector2(design.StartX, design.Lanes[(int)element]));
        Crystal = Add(new Crystal(element).At(design.MineX - design.StartX, 0).Hidden());
        _waiting = new(levels.Order().Select(level => Add(new MineCar(this, level).Hidden())));
        mineCarMaxCnt = _waiting.Count;
        ShowNextCar();
    }

    public CAR_TYPE Element { get; }

    public Crystal Crystal { get; }

    public int mineCarMaxCnt { get; }

    /// <summary>The cars not yet launched.</summary>
    public int mineCarCurCnt => _waiting.Count;

    /// <summary>This run's pay so far.</summary>
    public long getTypeCnt { get; private set; }

    /// <summary>Sends off the lowest car that is waiting.</summary>
    public void Launch()
    {
        _waiting.Dequeue().Drive(MineDesign.Values.TargetX - MineDesign.Values.StartX);
        ShowNextCar();
    }

    /// <summary>Pays for a car that has hit the crystal. The cool-down is saved already, so the pay is too.</summary>
    public void Pay(int level, Vector2 where)
    {
        var pay = BasePay << level;
        getTypeCnt += pay;
        Data.Earn(Element.Money(), pay);
        Data.Save();
        Data.UIManager?.UpdateCounter(Element.Money(), punch: true);
        UIGoldText.At(where, Element.Money()).Scaled(PayTextScale).SetText(pay, twice: false);
        Crystal.Chip();
    }

    private void ShowNextCar()
    {
        if (_waiting.TryPeek(out var next))
        {
            next.Show();
        }
    }
}
