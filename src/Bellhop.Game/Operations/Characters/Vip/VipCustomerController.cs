using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Conditions;
using Bellhop.Game.Hotels.Shows;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.UI.Hud;
using Bellhop.Game.UI.Root;
using Bellhop.Publisher;

namespace Bellhop.Game.Operations.Characters.Vip;

/// <summary>
/// Sends a VIP guest into the hotel now and then, one at a time. It waits for a while, and stays if the player watches an ad.
/// </summary>
public sealed class VipCustomerController : Component
{
    private const string WasLaunchedKey = "WasVipLaunched";

    private readonly State<VipClientState> state = new();
    private readonly OfferGate gate = new();
    private GameSession session = null!;
    private IngameOfferData data = null!;
    private bool canShowVip;
    private float currentVipComeTimer;
    private Countdown stay = new(0);

    /// <summary>How far a VIP's visit has come.</summary>
    public enum VipClientState
    {
        None = 0,
        Create = 1,
        Come = 2,
        Wait = 3,
        GoToRoom = 4,
        Sleep = 5,
        GoAway = 6,
    }

    /// <summary>Whether a VIP has ever been seen waiting, which the tutorial records.</summary>
    public static bool WasVipLaunched
    {
        get => Prefs.GetFlag(WasLaunchedKey);
        set => Prefs.SetFlag(WasLaunchedKey, value);
    }

    /// <summary>No VIP comes before it is fulfilled.</summary>
    public ICondition? VipUnlockCondition { get; init; }

    /// <summary>Where the VIP waits, and how it faces there.</summary>
    public required SceneObject VipComePoint { get; init; }

    /// <summary>Where the VIP walks after its stay, throwing tips, before it leaves.</summary>
    public required SceneObject ExitPoint { get; init; }

    /// <summary>Where the VIP heads while the reception finds it a room.</summary>
    public required SceneObject TemporaryTargetPoint { get; init; }

    public VipClientState CurrentState => state.CurrentState;

    /// <summary>The latest VIP; none before the first.</summary>
    public VipCustomer? Vip { get; private set; }

    private static HudScreen? Hud => UIController.Instance.ScreenManager.ActiveScreen as HudScreen;

    public void Initialize(GameSession gameSession)
    {
        if (PublisherSdk.Config.IsVipEnabled == 0)
            return;

        session = gameSession;
        data = session.GameData.IngameOfferData;
        state.OnChangeState += OnStateChanged;

        // Only a condition that is met later brings a VIP at once; one that holds already just starts the timer.
        var isStarting = true;
        gate.Await(VipUnlockCondition, () =>
        {
            canShowVip = true;
            if (!isStarting)
                BringVip().Detach();
        });
        isStarting = false;
    }

    public void Deinitialize() => gate.Release();

    /// <summary>Points the camera at the waiting place.</summary>
    public void ShowVip() => session.Events.Emit(new SimpleShowEvent(0, VipComePoint, null));

    protected override void OnUpdate()
    {
        if (!canShowVip)
            return;

        if (CurrentState == VipClientState.None)
        {
            currentVipComeTimer += Time.Delta;
            if (currentVipComeTimer >= data.VipComeDelay)
                BringVip().Detach();
        }
        else if (CurrentState == VipClientState.Wait)
        {
            stay.Advance(Time.Delta);
            if (stay.IsOver && !Vip!.IsPopupActivated)
                SendAwayUnserved(Vip);
        }
    }

    private async Routine BringVip()
    {
        state.SetState(VipClientState.Create);
        var hotel = session.Hotel;
        var vip = Vip = (VipCustomer)await hotel.CustomersController.CreateVipCustomer(Owner, hotel.MainEntrance.Position);
        vip.Initialize(session, () => OnVipRwWatched(vip), data.VipTips, data.TipsThrowRate);

        state.SetState(VipClientState.Come);
        await vip.SetDestination(VipComePoint.Position, VipComePoint.Forward);

        stay = new Countdown(data.VipStayDuration, wrapsAtHour: false);
        state.SetState(VipClientState.Wait);
        Report(RewardOfferState.OfferShown);
        Hud?.UpdateNotificationState(HudScreen.NotificationType.Vip, stay.GetProgress, stay.GetText, ShowVip, isShowing: true);
    }

    /// <summary>The VIP is on its way out before anybody hears that it goes away.</summary>
    private void SendAwayUnserved(VipCustomer vip)
    {
        WithdrawOffer(vip);
        session.Hotel.CustomersController.ReleaseCustomerFromDuty(vip, CustomersController.CustomerDuty.RoomRent);
        currentVipComeTimer = 0;
        state.SetState(VipClientState.GoAway);
        state.SetState(VipClientState.None);
    }

    private void OnVipRwWatched(VipCustomer vip)
    {
        WithdrawOffer(vip);
        state.SetState(VipClientState.GoToRoom);
        Report(RewardOfferState.OfferGet);
        vip.Movement.SetDestination(TemporaryTargetPoint.Position);
        session.Hotel.Reception?.SendVipCustomer(vip, guest =>
        {
            if (guest == Vip)
                LeaveAfterStay(vip).Detach();
        });
    }

    private async Routine LeaveAfterStay(VipCustomer vip)
    {
        state.SetState(VipClientState.GoAway);
        vip.SetMoneyThrowState(true);
        await vip.SetDestination(ExitPoint.Position, ExitPoint.Forward);
        vip.SetMoneyThrowState(false);
        session.Hotel.CustomersController.ReleaseCustomerFromDuty(vip, CustomersController.CustomerDuty.RoomRent);
        currentVipComeTimer = 0;
        state.SetState(VipClientState.None);
    }

    private void WithdrawOffer(VipCustomer vip)
    {
        vip.ChangeActiveZoneVisibility(false);
        Hud?.UpdateNotificationState(HudScreen.NotificationType.Vip, null, null, ShowVip, isShowing: false);
    }

    private void Report(RewardOfferState offerState) =>
        session.Events.Emit(new AnalyticsRewardOfferEvent(VipCustomer.OfferId, offerState, 0));

    private void OnStateChanged(VipClientState previous, VipClientState current)
    {
        session.Events.Emit(new OnVipCustomerStateChanged(Vip, previous, current));
        if (current == VipClientState.Wait)
            Vip!.ChangeActiveZoneVisibility(true);
    }
}
