namespace Goldlap.Game.Dozer;

/// <summary>The carriage that runs from wall to wall. A block lands where it is, so the moment of the click is the aim.</summary>
public sealed class Dropper : Node
{
    private readonly Sprite _claw = Cabinet.Part("dozer/dropper", pivotY: 0.66f).Sorted(SortLayers.Covers, 1);
    private readonly Node _load;
    private float _phase;

    public Dropper()
    {
        Position = new Vector2(0, DozerDesign.Values.DropY);
        _load = Add(new Node
        {
            Cabinet.Part("dozer/aim", pivotY: 0).Sorted(SortLayers.Marks, 1),
            new Sprite("dozer/block").Scaled(0.8f).Sorted(SortLayers.Covers),
        });
        Add(_claw);
    }

    public void Kick() => _claw.Punch(0.18f, 0.2f);

    protected override void OnFrame()
    {
        var design = DozerDesign.Values;
        _phase = (_phase + (Stage.DeltaTime / design.DropperPeriod)) % 1;

        // At an even pace, so that the middle is as easy to hit as the sides.
        var sweep = 2 * float.AsinPi(float.SinPi(2 * _phase));
        Position = Position with { X = sweep * design.DropperReach };
        _load.Active = Data.dozerCnt > 0;
    }
}
