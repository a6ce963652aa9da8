/*
 * Gives free rubies on a timer kept in Data.freeRubyCoolTime: a claim restarts it, and the tile's
 * button, its badge and the store's tab badge read readiness from it.
 */
namespace Goldlap.Game.Store;

// The board's tick and the time away count the wait down.
public sealed partial class StorePanel
{
    public const int FreeRubies = 5;
    /// <summary>
    /// A wait of half an hour.
    /// </summary>
    public const int FreeRubySeconds = 1800;

    public static bool IsFreeRubyReady => Data.freeRubyCoolTime <= 0;

    public void OnFreeRubyButtonClick()
    {
        if (IsFreeRubyReady)
        {
            Data.freeRubyCoolTime = FreeRubySeconds;
            Data.Earn(Currency.Ruby, FreeRubies);
            FlyingIcon.Launch(Currency.Ruby, free.Picture.WorldPosition);
        }
    }

    private RubyTile BuildFreeRuby()
    {
        var coolTimeText = new Label(Lettering.BoldBody).Centred();
        var getButton = new Button(Theme.Car, OnFreeRubyButtonClick) { coolTimeText, Badge.While(() => IsFreeRubyReady) };
        // Watches the seconds rather than the readiness, so that the clock text is rewritten
        // whenever the count changes.
        getButton.Add(Watch.Value(() => Data.freeRubyCoolTime, seconds =>
            (coolTimeText.Text, getButton.Interactable) = (IsFreeRubyReady ? T("C013004") : Clock(seconds), IsFreeRubyReady)));
        return new RubyTile(
            "icons/free-ruby", Theme.Gold, "UIK_FreeRubies", () => T("C013028", ("RUBY", N0(FreeRubies))), getButton);
    }
}
