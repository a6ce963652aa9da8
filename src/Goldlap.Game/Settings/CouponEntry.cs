/*
 * Checks a typed code against the coupons in the settings and either pays the reward or shows why
 * not. The button and the text field's submit both lead through OnCouponRewardButtonClick to
 * CouponUse. A refusal fades a notice in and out, while a payment goes to the caller through the
 * paid callback.
 */
using Goldlap.Game.Online;

namespace Goldlap.Game.Settings;

/// <summary>Takes a coupon's code, and pays each coupon once.</summary>
public sealed class CouponEntry : SettingPage
{
    private const float FadeSeconds = 1;
    /// <summary>
    /// Shorter than FadeSeconds, so the fade-out cuts into the end of the fade-in; the notice is
    /// gone 1.7 seconds after it began.
    /// </summary>
    private const float FadeOutAfterSeconds = 0.7f;

    private readonly Action<Currency, int> _paid;

    /// <param name="paid">Is told what a coupon has paid.</param>
    public CouponEntry(Action<Currency, int> paid)
        : base("UIK_Coupon", "icons/coupon")
    {
        _paid = paid;
        couponInput.Submitted += OnCouponRewardButtonClick;
        couponNotice = new Plate(Theme.Ruby) { couponNoticeText }.Padded(Insets.Sides(20)).Tall(72);
        Add(Label.Term(Lettering.Body, "UIK_CouponHint").Centred().Wrapped());
        Add(new Plate(Theme.White) { Rim = 4 }.With(couponInput.Padded(Insets.Sides(28))).Tall(112));
        Add(couponNotice);
        Add(Button.Term("UIK_CouponRedeem", Theme.Green, OnCouponRewardButtonClick));
    }

    public TextInput couponInput { get; } =
        new(Lettering.Heading, Label.Term(Lettering.Heading, "UIK_CouponCode").Tinted(Theme.Gray));

    public Plate couponNotice { get; }

    public Label couponNoticeText { get; } = new Label(Lettering.BoldBody).Centred();

    public void OnCouponRewardButtonClick()
    {
        CouponUse(couponInput.Text);
        couponInput.Text = "";
    }

    public void CouponUse(string couponValue)
    {
        // A used coupon is a flag in the save under its code, so nothing but a real code may be looked up there.
        if (GameRun.Current.Settings.Coupons.FirstOrDefault(known => known.Code == couponValue) is not { } coupon)
        {
            ShowNotice("C036002");
        }
        else if (coupon.IsUsed())
        {
            ShowNotice("C036003");
        }
        else
        {
            Pay(coupon);
        }

        // Reached on every outcome, so a payment and its used mark are saved together.
        FBManager.Instance.SaveData();
    }

    protected override void OnShown() => ClearNotice();

    private void Pay(Coupon coupon)
    {
        var (currency, amount) = coupon.Reward;
        // Marked before the reward is earned and before the callback runs, so IsUsed already holds
        // for whatever they set off.
        coupon.MarkUsed();
        Data.Earn(currency, amount);
        Data.UIManager?.UpdateCounter(currency, punch: true);
        _paid(currency, amount);
    }

    private void ShowNotice(string term)
    {
        // Drops the fade-out still waiting from an earlier notice, which would otherwise hide the
        // new one too soon.
        ClearNotice();
        couponNoticeText.Text = T(term);
        couponNotice.FadeTo(1, FadeSeconds).Eased(Ease.OutCubic);
        couponNotice.After(FadeOutAfterSeconds, () =>
        {
            // The fade-in still has 0.3 seconds to run and would work against the fade-out.
            couponNotice.StopTweens();
            couponNotice.FadeTo(0, FadeSeconds).Eased(Ease.InQuad);
        });
    }

    private void ClearNotice()
    {
        couponNotice.StopRoutines();
        couponNotice.StopTweens();
        couponNotice.Alpha = 0;
    }
}
