/*
 * Drives a PopupManager through a small stub scene and checks the order in which popups open, show
 * and leave. The constructor registers templates for three kinds, builds a manager on a canvas and
 * logs what it announces. Tests ask for popups with Request, or with Show when the popup should
 * have had time to arrive, then close them and compare the log or the list of active popups.
 * Nothing moves on unless the test engine is stepped or run, so a check made before a step sees
 * the state in between.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.Popups;
using static Bellhop.Game.UI.Popups.PopupType;

namespace Bellhop.Tests.Game.UI.Popups;

public sealed class PopupManagerTests : IDisposable
{
    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// Takes lines from both the open callbacks in Request and the state listener, so one list
    /// gives the order of "opened", "up" and "gone" across kinds.
    /// </summary>
    private readonly List<string> heard = [];
    private readonly TestEngine test;
    private readonly PopupManager popups;

    public PopupManagerTests()
    {
        PopupType[] kinds = [MapPopup, ClosedZone, StarsPopup];
        var catalog = new AssetCatalog();
        foreach (var kind in kinds)
        {
            // The kind's name is both the template's name here and the key in the manager's Popups
            // list below; the two must agree for a popup to be found.
            catalog.Add(new Template(
                kind.ToString(), root => root.Add(new Popup { PopupType = kind, CanvasGroup = root.Add(new CanvasGroup()) })));
        }

        test = new TestEngine(catalog);
        var canvas = SceneObject.Create("Popups").Add(new ScreenCanvas());
        popups = canvas.Owner.Add(new PopupManager
        {
            Root = canvas.Owner,
            PopupCanvas = canvas,
            Popups = [.. kinds.Select(kind => new PopupManager.PopupByType(kind, kind.ToString()))],
        });
        popups.OnPopupStateChanged += (kind, isShown) => heard.Add($"{kind} {(isShown ? "up" : "gone")}");
    }

    private IEnumerable<PopupType> Up => popups.ActivePopups.Select(popup => popup.PopupType);

    public void Dispose() => test.Dispose();

    [Fact]
    public void ARequestWaitsForThePopupThatIsUpAndIsOnItsWayWhenListenersHearOfTheClosing()
    {
        Show(MapPopup);
        Show(StarsPopup);
        Assert.Equal([MapPopup], Up);

        // This listener copies the popups in progress during the event itself. The next request
        // must therefore already have been started when the closing is announced, with no step in
        // between.
        PopupType[] coming = [];
        popups.OnPopupStateChanged += (_, _) => coming = [.. popups.PopupsInProgress];
        popups.ClosePopup(MapPopup);
        Assert.Equal([StarsPopup], coming);

        test.Step(2);
        Assert.Equal(["MapPopup opened", "MapPopup up", "MapPopup gone", "StarsPopup opened", "StarsPopup up"], heard);
    }

    [Fact]
    public void APopupClosedWhileBeingCreatedComesUpAndGoesWithoutTakingTheNextOneAlong()
    {
        Request(ClosedZone);
        popups.ClosePopup(ClosedZone);
        // The second close must not be kept for later: if it were, the ClosedZone shown further
        // down would be closed as soon as it arrived.
        popups.ClosePopup(ClosedZone);
        test.Step(2);
        Assert.Equal(["ClosedZone opened", "ClosedZone up", "ClosedZone gone"], heard);

        Show(ClosedZone);
        Assert.Equal([ClosedZone], Up);
    }

    [Fact]
    public void ASingleKindWaitsOnceAndCanBeWithdrawn()
    {
        Show(MapPopup);
        Request(ClosedZone, canShowMultiple: false);
        Request(ClosedZone, canShowMultiple: false);
        // Both requests are still waiting behind MapPopup. One close has to leave nothing of them,
        // or ClosedZone would come up once the map is gone.
        popups.ClosePopup(ClosedZone);
        popups.ClosePopup(MapPopup);
        test.Step(2);

        Assert.Equal(["MapPopup opened", "MapPopup up", "MapPopup gone"], heard);
    }

    [Fact]
    public void TheGateHoldsRequestsBackAndReleasesThemInOrder()
    {
        popups.PopupCreationAllowed = false;
        Show(MapPopup);
        Show(ClosedZone);
        Assert.Empty(Up);

        popups.PopupCreationAllowed = true;
        test.Step(2);
        Assert.Equal([MapPopup], Up);

        // CloseAll reaches the popup that is up and leaves the waiting request alone, which is why
        // ClosedZone follows.
        popups.CloseAll();
        test.Step(2);
        Assert.Equal([ClosedZone], Up);
    }

    [Fact]
    public void ClosingAllHidesEachPopupOnceHoweverOftenItIsAsked()
    {
        Request(MapPopup);
        Show(StarsPopup);
        var fading = (Popup)popups.FindActive(StarsPopup)!;

        popups.CloseAll();
        popups.CloseAll();
        popups.ClosePopup(StarsPopup);
        // MapPopup went at once, while StarsPopup is still fading and counts as active, so the
        // repeated closes hit a popup already on its way out.
        Assert.Equal([StarsPopup], Up);

        test.Run(2 * FadeSeconds);
        Assert.Empty(Up);
        Assert.Equal(1, fading.TimesHidden);
        Assert.True(fading.IsDestroyed);
    }

    [Fact]
    public void TwoKindsAskedForBeforeEitherArrivesBothComeUpAndOneCloseAllHidesBoth()
    {
        Request(StarsPopup);
        Request(MapPopup);
        test.Step(2);
        Assert.Equal([StarsPopup, MapPopup], Up);

        var fading = (Popup)popups.FindActive(StarsPopup)!;
        var instant = (Popup)popups.FindActive(MapPopup)!;
        popups.CloseAll();
        Assert.Equal((1, 1), (fading.TimesHidden, instant.TimesHidden));
        Assert.Equal([StarsPopup], Up);

        test.Run(2 * FadeSeconds);
        Assert.Empty(Up);
        // StarsPopup was asked for first but leaves last, because its fade delays the end of its
        // hiding.
        Assert.Equal(["MapPopup gone", "StarsPopup gone"], heard.Where(line => line.EndsWith("gone")));
    }

    [Fact]
    public void DecliningAllGivesEveryWaitingRequestItsTurnEvenBehindAClosedGate()
    {
        Show(StarsPopup);
        Request(MapPopup);
        popups.PopupCreationAllowed = false;
        Request(ClosedZone);

        // ClosedZone was requested after the gate shut, so declining has to get past the gate; the
        // last assertion shows that it is left open afterwards.
        popups.DeclineAll().Detach();
        test.Run(1);

        Assert.Equal(["StarsPopup gone", "MapPopup gone", "ClosedZone gone"], heard.Where(line => line.EndsWith("gone")));
        Assert.True(popups.PopupCreationAllowed);
    }

    [Fact]
    public void AKindWithoutATemplateIsLoggedAndDropped()
    {
        // The constructor registers no template for this kind. The empty log also shows that the
        // open callback is not run for a dropped request.
        Show(SettingsPopup);

        Assert.Contains("Missing popup of type SettingsPopup", Assert.Single(test.Log.TakeErrors()));
        Assert.Empty(heard);
    }

    private void Request(PopupType kind, bool canShowMultiple = true) =>
        popups.Show(kind, _ => heard.Add($"{kind} opened"), canShowMultiple: canShowMultiple);

    private void Show(PopupType kind)
    {
        Request(kind);
        test.Step(2);
    }

    /// <summary>Fades out as the level-up kind, and hides at once as any other.</summary>
    private sealed class Popup : PopupBase
    {
        public int TimesHidden { get; private set; }

        public override void OnHide()
        {
            TimesHidden++;
            // The base call ends the hiding, so postponing it to the end of the fade keeps the
            // popup active for 0.3 seconds. TimesHidden has already gone up by then, which lets
            // tests count calls rather than finished fades.
            if (PopupType == StarsPopup)
                CanvasGroup.FadeTo(0, FadeSeconds).OnComplete(base.OnHide);
            else
                base.OnHide();
        }
    }
}
