/*
 * Reports a coupon that has paid: Present fills in the icon and the amount, the caller then opens
 * the page, and OK hides the pop-up around it.
 */
namespace Goldlap.Game.Settings;

/// <summary>Shows what a coupon has paid.</summary>
public sealed class CouponReward : SettingPage
{
    private readonly Showcase couponRewardIcon = new();
    private readonly Label couponRewardValue = new Label(Lettering.BoldHuge).Centred();

    public CouponReward()
        : base("UIK_Coupon", "icons/coupon") =>
        Add([couponRewardIcon, couponRewardValue, Button.Term("UIK_Ok", Theme.Green, () => Ancestor<PopUp>()?.Hide())]);

    public void Present(Currency currency, int amount) =>
        (couponRewardIcon.Prize.Art, couponRewardValue.Text) = (Theme.IconOf(currency), "X " + Number(amount));
}
