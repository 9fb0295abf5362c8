/*
 * Holds the four strings of an ad card and picks them by language. OfflineAds calls In each time
 * it puts up a card, so a change of language shows on the next card. AdCardLayout uses the title
 * and the notice on both sorts of ad, but only one of the two hints.
 */
namespace Bellhop.Publisher.Offline;

/// <summary>The words on the ad card. They are the publisher's own, so they are not among the game's texts.</summary>
internal sealed record AdCardTexts(string Title, string Notice, string RewardedHint, string InterstitialHint)
{
    /// <summary>
    /// English has no arm of its own: it comes from the last one, as does a language not listed, so
    /// the switch cannot fail. The arguments are title, notice, rewarded hint and interstitial
    /// hint; as all are strings, the compiler would not notice two that were swapped.
    /// </summary>
    public static AdCardTexts In(CorvaneLanguage language) => language switch
    {
        CorvaneLanguage.Russian => new(
            "Реклама", "Это заглушка вместо настоящей рекламы.", "Дождитесь конца, чтобы получить награду",
            "Игра скоро продолжится"),
        CorvaneLanguage.German => new(
            "Werbepause", "Dies ist ein Platzhalter, keine echte Werbung.", "Bleib bis zum Ende für deine Belohnung",
            "Gleich geht das Spiel weiter"),
        CorvaneLanguage.French => new(
            "Pause pub", "Ceci est un exemple, pas une vraie publicité.", "Restez jusqu'à la fin pour votre récompense",
            "Le jeu reprend dans un instant"),
        CorvaneLanguage.Spanish => new(
            "Publicidad", "Esto es una muestra, no un anuncio real.", "Espera al final para recibir tu recompensa",
            "El juego sigue en un momento"),
        CorvaneLanguage.Italian => new(
            "Pubblicità", "Questo è un segnaposto, non un vero annuncio.", "Resta fino alla fine per avere il premio",
            "Il gioco riprende tra un attimo"),
        CorvaneLanguage.Portuguese => new(
            "Publicidade", "Isto é um exemplo, não um anúncio real.", "Espere até o fim para ganhar sua recompensa",
            "O jogo volta em instantes"),
        CorvaneLanguage.Japanese => new(
            "広告", "これは仮の表示です。\n実際の広告ではありません。",
            "最後まで待つと\n報酬がもらえます", "まもなくゲームに\n戻ります"),
        CorvaneLanguage.ChineseSimplified => new("广告", "这是占位内容，并非真实广告。", "等到结束即可获得奖励", "游戏即将继续"),
        CorvaneLanguage.Korean => new(
            "광고", "실제 광고가 아닌 임시 화면입니다.", "끝까지 기다리면 보상을 받아요", "곧 게임이 계속됩니다"),
        _ => new(
            "Ad break", "This is a placeholder,\nnot a real ad.", "Stay to the end to get your reward",
            "The game goes on in a moment"),
    };
}
