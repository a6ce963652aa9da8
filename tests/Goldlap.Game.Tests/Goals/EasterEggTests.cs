/*
 * Knocks on the hidden eggs of the board and the mine and checks what the eleventh click pays and
 * what is left in the scenery afterwards. The eggs differ in where they sit, so the theory first
 * opens whatever panel or board holds the egg, then turns its position into a screen point
 * according to its type.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Goals;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Goals;

public sealed class EasterEggTests
{
    public static TheoryData<int> Eggs => [.. Enumerable.Range(0, DataManager.EASTER_EGG_CNT)];

    [Theory]
    [MemberData(nameof(Eggs))]
    public void EveryEggCanBeReachedAndPaysOnceAtItsEleventhClick(int num)
    {
        // Egg 5 is looked for in the mine, the others on the board. With all rails unlocked, the
        // rail follows the egg number, wrapping at PRACTICE_RAIL_CNT.
        using var game = HeadlessGame.AtScene(num == 5 ? DataManager.SCENE_TYPE.MINE : DataManager.SCENE_TYPE.COMBINE, data =>
        {
            data.GiveCar(CAR_TYPE.FIRE, 0);
            Array.Fill(data.practiceRails, true);
            data.railNumber = num % DataManager.PRACTICE_RAIL_CNT;
        });
        var egg = game.Stage.Scene.Descendants().OfType<EasterEgg>().Single(egg => egg.num == num);
        (egg.Ancestor<MainPanel>() ?? (Node?)egg.Ancestor<PopUp>())?.Show();
        if (num == 4)
        {
            LevelManager.Instance!.ShowElementBoard();
        }

        game.Advance(4);
        Knock(EasterEgg.Clicks - 1);
        Assert.Equal(0, Data.RubyCnt);
        Knock(1);
        game.ClickTerm("UIK_Ok");
        game.Settle();
        // Another full round proves that a found egg pays no second time: the total stays at 100.
        Knock(EasterEgg.Clicks);

        // A GAME_OBJ egg disappears once found, while the other types stay and show a text
        // instead.
        var stays = egg.type != EasterEgg.EGG_TYPE.GAME_OBJ;
        Assert.Equal((100, true, stays), (Data.RubyCnt, Data.easterEgg[num], egg.IsShown));
        Assert.Equal(stays, game.Texts.Contains(T("C004002")));

        void Knock(int times)
        {
            for (var i = 0; i < times; i++)
            {
                // A UI egg already has screen coordinates; the others stand in the world and go
                // through the camera.
                game.Click(egg.type == EasterEgg.EGG_TYPE.UI ? egg.WorldPosition : game.ToScreen(egg.WorldPosition));
            }
        }
    }

    [Fact]
    public void AnEggFoundEarlierIsGoneFromTheScenery()
    {
        using var game = HeadlessGame.AtBoard(data => data.easterEgg[0] = true);

        Assert.Equal([4], game.Shown<EasterEgg>().Select(egg => egg.num));
    }
}
