/*
 * Walks through the settings of one game started with the developer option: first the developer
 * menu, then the settings panel, its pages, and the coupon entry. The steps share that game, so
 * every page has to be left before the next can be clicked.
 */
using Goldlap.Engine.Input;
using Goldlap.Game;
using Goldlap.Game.Settings;

namespace Goldlap.Tools.Shots;

public sealed class SettingsShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.NewGame(new GameOptions(Developer: true))
            .Enter(DataManager.SCENE_TYPE.COMBINE, data => data.lastSaveTime = "2026/03/14 21:26:53");
        void ClickAndShoot(string term, string name)
        {
            game.ClickTerm(term);
            game.Advance(0.6f);
            studio.Shoot(game, name);
        }

        game.Click(game.Find<DebugMode>().DebugButton);
        game.Frame();
        studio.Shoot(game, "developer");

        game.Click(game.Board.SettingButton);
        game.Settle();
        studio.Shoot(game, "settings");
        foreach (var (term, name) in new[]
        {
            ("UIK_Language", "language"), ("UIK_CloudSave", "cloud"), ("UIK_Credits", "credits"), ("UIK_ScreenSaver", "screen-saver"),
        })
        {
            ClickAndShoot(term, $"settings-{name}");
            // Back to the settings list, where the loop finds its next term.
            game.Press(Key.Escape);
        }

        game.ClickTerm("UIK_Coupon");
        // The same button is clicked twice: here before a code is typed, and below with the first
        // code from the game's own coupon list, which must not be empty.
        ClickAndShoot("UIK_CouponRedeem", "settings-coupon");
        game.Click(game.Find<CouponEntry>().couponInput);
        game.Type(game.Run.Settings.Coupons[0].Code);
        ClickAndShoot("UIK_CouponRedeem", "settings-coupon-reward");
    }
}
