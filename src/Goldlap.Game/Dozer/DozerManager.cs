using Goldlap.Game.Saving;

namespace Goldlap.Game.Dozer;

/// <summary>The dozer's rules: dropping blocks, refills and the end of a table.</summary>
public sealed partial class DozerManager : Node
{
    /// <summary>Blocks that come with a table, and with a refill.</summary>
    public const int DOZER_MAXCNT = 10;

    /// <summary>The price of a refill.</summary>
    public const int DOZER_INIT_RUBY_CNT = 50;

    private readonly Pusher _pusher = new();
    private readonly FallingSpace _fallingSpace;
    private readonly PoolItem<Dozer> _block;

    /// <summary>The blocks and cars that have not fallen.</summary>
    private readonly List<DozerPiece> _pieces = [];

    /// <summary>Seconds since the last block left the rollers. A revisited table has nothing left to push.</summary>
    private float _stillSeconds = DozerDesign.Values.PusherPeriod - 1;

    public DozerManager()
    {
        _block = new("Dozer", () => new Dozer(_pusher));
        uiManager = new DozerUIManager(this);
        _fallingSpace = new FallingSpace(uiManager);
        Add([_pusher, dozerPointer, _fallingSpace]);
    }

    /// <summary>Whether all of the table's cars have been won.</summary>
    public static bool IsComplete => Data.dozerGetCarCnt.AsSpan().SequenceEqual(leftCarCnt);

    public static bool IsUntouched => Data.dozerCnt == DOZER_MAXCNT && Data.dozerCars.Count == 0;

    /// <summary>How many cars each row starts with.</summary>
    public static ReadOnlySpan<int> leftCarCnt => [1, 2, 3, 4, 5];

    public DozerUIManager uiManager { get; }

    public Dropper dozerPointer { get; } = new();

    public IReadOnlyList<DozerPiece> Pieces => _pieces;

    /// <summary>Whether the blocks are used up, and the last one has had its push without finishing the table.</summary>
    public bool NeedsRefill => Data.dozerCnt <= 0 && _stillSeconds >= DozerDesign.Values.PusherPeriod && !IsComplete;

    /// <summary>Buys a new set of blocks. False when the rubies are short.</summary>
    public bool Refill()
    {
        if (!Data.TrySpend(Currency.Ruby, DOZER_INIT_RUBY_CNT))
        {
            return false;
        }

        Data.dozerCnt = DOZER_MAXCNT;
        Data.Save();
        return true;
    }

    protected override void OnCreate()
    {
        Audio.BGPlay("Dozer");
        SetGame();
        Data.Writing += OnWriting;
    }

    protected override void OnFrame()
    {
        if (!Stage.Input.WentDown || uiManager.UIOnCheck() || IsComplete)
        {
            return;
        }

        if (Data.dozerCnt > 0)
        {
            Drop();
        }
        else
        {
            uiManager.OnOutOfDozerButtonClick();
        }
    }

    protected override void OnPhysicsStep()
    {
        _stillSeconds += Stage.PhysicsStep;
        for (var i = _pieces.Count - 1; i >= 0; i--)
        {
            if (_pieces[i] is Dozer { IsRiding: true })
            {
                _stillSeconds = 0;
            }
            else if (FallingSpace.Holds(_pieces[i]))
            {
                _fallingSpace.Catch(_pieces[i]);
                _pieces.RemoveAt(i);
            }
        }
    }

    // The table plays on during the fade, after the scene change has saved.
    protected override void OnDestroy()
    {
        Data.Writing -= OnWriting;
        RecordTable();
        Data.Save(SaveSets.Dozer);
    }

    private void OnWriting(SaveSets sets) => RecordTable();

    private void Drop()
    {
        Audio.Play("ButtonClick");
        Data.totalDozerCnt++;
        Data.dozerCnt--;
        Lay(_block, new Vector3(dozerPointer.Position, 0)).Land();
        dozerPointer.Kick();
        _stillSeconds = 0;
        Data.Save();
    }
}
