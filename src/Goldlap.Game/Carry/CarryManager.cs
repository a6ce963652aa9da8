using Goldlap.Game.GameMenu;

namespace Goldlap.Game.Carry;

/// <summary>Five cars lap a mine for half a minute, and each lap delivers an emerald or two.</summary>
public sealed class CarryManager : Node
{
    public const float limitTime = 30;

    private readonly int mapNum = Data.carryNum;
    private readonly int _bestBefore = Data.carryBestScore[Data.carryNum];

    public CarryManager()
    {
        map = GameMenuDesign.Shipped.carryMaps[mapNum];
        uiManager = new CarryUIManager(this);
        myCar = [.. Data.carryCarNum.Select((num, slot) => new CarryCar(num, slot, uiManager.skillButton))];
        Add(myCar.Select(car => new CarryDrive(this, car)));
    }

    public CarryMap map { get; }

    public CarryUIManager uiManager { get; }

    public IReadOnlyList<CarryCar> myCar { get; }

    /// <summary>Seconds left; 0 before the start and after the end.</summary>
    public float gameTime { get; private set; }

    public bool isGameOver { get; private set; }

    public int TotalEmeraldCnt { get; private set; }

    public int BestScore => Data.carryBestScore[mapNum];

    public bool IsRecord => TotalEmeraldCnt > _bestBefore;

    public void CastBooster()
    {
        for (var slot = 0; gameTime > 0 && slot < myCar.Count; slot++)
        {
            myCar[slot].skill.CastBooster();
        }
    }

    /// <summary>
    /// Pays a load. The record follows at once, and both go to disk with it, so that a quit or a kill in the middle or on the
    /// result keeps them.
    /// </summary>
    public void Deliver(int emeralds, Vector2 place)
    {
        TotalEmeraldCnt += emeralds;
        Data.Earn(Currency.Emerald, emeralds);
        Data.carryBestScore[mapNum] = Math.Max(BestScore, TotalEmeraldCnt);
        Data.Save();
        FlyingIcon.Launch(Currency.Emerald, Scene.Camera.ToScreen(place), emeralds);
    }

    protected override void OnStart()
    {
        Audio.BGPlay("Racing");
        Run(StartSequence());
    }

    protected override void OnFrame()
    {
        if (gameTime > 0 && (gameTime -= Stage.DeltaTime) <= 0)
        {
            (gameTime, isGameOver) = (0, true);
            uiManager.ShowResult();
        }
    }

    private IEnumerator<Wait> StartSequence()
    {
        Audio.Play("Countdown");
        Data.carryCooltime[mapNum] = Math.Max(Data.carryCooltime[mapNum], CarryClaims.CoolTime);
        Data.Save();
        yield return Run(uiManager.CountDown());

        gameTime = limitTime;
        foreach (var car in myCar)
        {
            car.GameStartTrue();
            yield return UIManager.point1Sec;
        }

        uiManager.skillButton.Interactable = true;
    }
}
