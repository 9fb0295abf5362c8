/*
 * Decides, each time it is called, whether the autoplayer's finger should tap something on the ad
 * or popup at hand. For a popup, Answer keeps the instance, the real time at which it was first
 * seen and one random number. From the popup's age it works out whether to wait, to go for the ad
 * or to decline, and ButtonFor turns that into a button. As that state has to last between calls,
 * the same object must be asked again while the popup is up.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.UI.Map;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.RoomDesigns;
using Bellhop.Game.UI.Settings;
using Bellhop.Game.UI.Shop;
using Bellhop.Game.UI.StaffPopups;
using Bellhop.Game.UI.Stars;
using Bellhop.Playtest.Controls;
using Bellhop.Publisher.Offline;

namespace Bellhop.Playtest.Autoplay;

/// <summary>What the autoplayer taps when a popup or an ad comes up unasked.</summary>
public sealed class PopupAnswers(bool takesAds, Random taste)
{
    private const float ReadingSeconds = 1.2f;

    /// <summary>An ad that has not come by then is not going to.</summary>
    private const float AdPatienceSeconds = 12;

    /// <summary>
    /// These three are only ever set together, when another popup than the last one comes along.
    /// </summary>
    private PopupBase? known;
    private double shownAt;
    private int design;

    /// <summary>A rewarded ad is sat through; any other is closed.</summary>
    public void Answer(AdCard card)
    {
        if (takesAds && card.IsRewarded)
            Finger.Lift();
        else
            Finger.TryTap(card.CloseButton);
    }

    public void Answer(PopupBase popup)
    {
        // Drawn once per popup, so that repeated calls settle on the same design instead of a new
        // one each time.
        if (popup != known)
            (known, shownAt, design) = (popup, Time.RealNow, taste.Next());

        // With takesAds, an age of 1 s taps nothing, 5 s taps the ad button and 12 s the one that
        // declines. Without it, declining starts at 1.2 s.
        var age = Time.RealNow - shownAt;
        if (age >= ReadingSeconds && ButtonFor(popup, wantsAd: takesAds && age < AdPatienceSeconds) is { } button)
            Finger.TryTap(button);
    }

    /// <summary>
    /// Null means no tap: for kinds not listed, and for a SeveralOptionsPopup until it is ready.
    /// </summary>
    private Button? ButtonFor(PopupBase popup, bool wantsAd) => popup switch
    {
        StarsPopup levelUp => wantsAd ? levelUp.ExtraRewardButton.Button : levelUp.ExtraRewardButton.NoThanksButton,
        OfferPopup offer => wantsAd ? offer.Button.Button : offer.CloseButton,
        SeveralOptionsPopup { IsReady: true } choice => ChooseDesign(choice.Cells, wantsAd),
        MapPopup map => map.CloseButton,
        StaffPopup staff => staff.CloseButton,
        CustomizePopup shop => shop.CloseButton,
        SettingsPopup settings => settings.CloseButton,
        _ => null,
    };

    private Button ChooseDesign(IReadOnlyList<PopupOptionCell> cells, bool wantsAd)
    {
        if (wantsAd && cells.FirstOrDefault(cell => cell.IsRw) is { } premium)
            return premium.RwButton.Button;

        // There must be at least one such cell, since the remainder is taken by their count. A
        // design of 7 among 3 cells gives index 1.
        var plain = cells.Where(cell => !cell.IsRw).ToList();
        return plain[design % plain.Count].OkButton;
    }
}
