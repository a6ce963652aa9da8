namespace Goldlap.Game.State;

// Speeds are world units a second; num is a car's level, counted from 0.
public sealed partial class DataManager
{
    public float speedMultiplier = 1;

    /// <summary>Running cars should take up their speed again: those of one level, or for null all.</summary>
    public event Action<int?>? CarSpeedChanged;

    /// <summary>Every running basic car should get its shadow.</summary>
    public event Action? ShadowsStarted;

    /// <summary>The factor of the speed-up skill.</summary>
    public float SpeedMultiplier
    {
        get => speedMultiplier;
        set
        {
            speedMultiplier = value;
            CarSpeedChanged?.Invoke(null);
        }
    }

    /// <summary>Whether the shadow skill runs. Shadows notice its end by themselves.</summary>
    public bool HasShadow
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                ShadowsStarted?.Invoke();
            }
        }
    }

    public float Speed(int num) => (num * 0.02f) + 1;

    /// <summary>Without relics.</summary>
    public float CarSpeedBase(int num) => Speed(num) * SPEED_BASE;

    /// <summary>With relics, without skills.</summary>
    public float CarSpeedBasic(int num) => Speed(num) * ((Relics(RELIC_TYPE.CAR_SPEED_UP) * 0.01f) + 1) * SPEED_BASE;

    /// <summary>On the track, right now.</summary>
    public float CarSpeed(int num) => CarSpeedTuned(num) * speedMultiplier;

    /// <summary>With relics, reinforce and the speed ability, without skills. Races know nothing of the last two.</summary>
    public float CarSpeedTuned(int num) => CarSpeedBasic(num) * (1 + GetRFSpeed(num) + GetSpeedAbility(num));

    public float RacingCarSpeed(int num) => CarSpeedBasic(num) * RACING_SPEED_FACTOR;

    public float TypeCarSpeed(int num, CAR_TYPE type)
    {
        var element = typeCar[(int)type];
        var speed = (element.cars[num].carSpeed + (element.baseAddSpeed * element.cars[num].speedLv)) * SPEED_BASE;
        return speed + (speed * (reinforceSpeedfactor * S2ReinforceLevel[(int)type] * 0.01f));
    }

    public int GetRFSpeedLV(int num) => _rfSpeedLV[num];

    public float GetRFSpeed(int num) => _rfSpeedLV[num] * 0.005f;

    public void SetRFSpeedLV(int num) => SetRFSpeedLV(num, _rfSpeedLV[num] + 1);

    public void SetRFSpeedLV(int num, int value)
    {
        _rfSpeedLV[num] = value;
        CarSpeedChanged?.Invoke(num);
    }

    public float GetSpeedAbility(int num) => _saSpeedAbility[num];

    public void SetSpeedAbility(int num, float value)
    {
        _saSpeedAbility[num] = value;
        CarSpeedChanged?.Invoke(num);
    }
}
