namespace Goldlap.Game.Board;

/// <summary>What the rules know of a car on either board. It is reused along with its <see cref="body"/>.</summary>
public sealed class Car(CarCombine body)
{
    public CAR_TYPE type = CAR_TYPE.BASIC;

    /// <summary>The level, counted from 0.</summary>
    public int num;

    /// <summary>Seconds of rest before it may play the jump game again.</summary>
    public int miniGameCoolTime;

    public CarCombine body { get; } = body;

    public CAR_STATE state
    {
        get;
        set
        {
            field = value;
            if (value == CAR_STATE.RUN)
            {
                Audio.Play("RaceStart");
            }
        }
    }

    /// <summary>Whether it lies on the board, free to be picked up.</summary>
    public bool IsIdle => state is CAR_STATE.NONE or CAR_STATE.LOCK;

    public bool IsTopLevel => num == (type == CAR_TYPE.BASIC ? DataManager.GAME_CAR_CNT : DataManager.TYPE_CAR_CNT) - 1;

    public bool Matches(Car other) => other != this && other.num == num && other.type == type;
}
