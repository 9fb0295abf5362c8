using Bellhop.Engine.Cameras;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Storage;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Characters.Vip;
using Bellhop.Game.Operations.Facilities.Receptions;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.UI.Root;
using Bellhop.Publisher;

namespace Bellhop.Game.UI.Tutorials;

/// <summary>
/// Leads a new player through the first two hotels with an arrow and short camera flights. Its step is one stored number
/// for the whole game; what happens at each step is told by <see cref="FirstGuestLessons"/>, <see cref="SupplyLessons"/>
/// and <see cref="VipLesson"/>.
/// </summary>
public sealed class Tutorial : Component
{
    /// <summary>The straight camera's distance from what it shows.</summary>
    public const float DistantOffset = 23;

    /// <summary>The preference that holds the step; despite its name, for all hotels.</summary>
    public const string StepKey = "tutorialStep_Hotel_1";

    private GameSession session = null!;
    private PrefsInt? currentStep;
    private FirstGuestLessons firstGuest = null!;
    private SupplyLessons supplies = null!;
    private VipLesson vip = null!;
    private bool isDisposed;

    /// <summary>The steps, in the order that they are played.</summary>
    public enum Step
    {
        None = 0,
        FirstCustomer = 1,
        ServeCustomer = 2,
        DirtyRoom = 3,
        ClearRoom = 4,
        CustomerServe2 = 5,
        StorageUnlock = 6,
        PaperUse = 7,
        VipClient = 8,
        NewHotelShow = 9,
        VendingUnlock = 10,
        CansUse = 11,
        PoolUnlock = 12,
        TowelUse = 13,
        Complete = 14,
    }

    /// <summary>The number of steps, <see cref="Step.None"/> included.</summary>
    public static int TotalSteps { get; } = Enum.GetValues<Step>().Length;

    /// <summary>The camera that follows things the way the game's own does.</summary>
    public required VirtualCamera Vcamera { get; init; }

    /// <summary>The camera whose distance the tutorial sets.</summary>
    public required VirtualCamera StraightCamera { get; init; }

    public required SceneObject HotelEntrancePoint { get; init; }

    public required SceneObject FirstRoom { get; init; }

    public required SceneObject ReceptionStartPoint { get; init; }

    /// <summary>The room that the tutorial points at or opens. Without one, the steps about it are skipped.</summary>
    public RoomUpgrader? FirstUnlockRoom { get; init; }

    public StorageRoom? Storage { get; init; }

    public Reception? Reception { get; init; }

    public TutorialEventsListener? EventsListener { get; set; }

    public TutorialArrows Arrows { get; } = new();

    // Bound on first use, because the reception starts before the tutorial and already asks for the step.
    public Step CurrentStep
    {
        get => (Step)(currentStep ??= BindStep()).Value;
        private set => (currentStep ??= BindStep()).Value = (int)value;
    }

    public bool IsFirstCustomer => CurrentStep == Step.FirstCustomer;

    public bool IsServeCustomer => CurrentStep == Step.ServeCustomer;

    public bool IsDirtyRoom => CurrentStep == Step.DirtyRoom;

    public bool IsClearRoom => CurrentStep == Step.ClearRoom;

    public bool IsServeCustomerAgain => CurrentStep == Step.CustomerServe2;

    public bool IsStorageUnlock => CurrentStep == Step.StorageUnlock;

    public bool IsPaperUse => CurrentStep == Step.PaperUse;

    public bool IsVip => CurrentStep == Step.VipClient;

    public bool IsHotelShow => CurrentStep == Step.NewHotelShow;

    public bool IsVending => CurrentStep == Step.VendingUnlock;

    public bool IsCansUse => CurrentStep == Step.CansUse;

    public bool IsPool => CurrentStep == Step.PoolUnlock;

    public bool IsTowelsUse => CurrentStep == Step.TowelUse;

    public bool IsComplete => CurrentStep == Step.Complete;

    private static bool IsVipLessonDue => PublisherSdk.Config.IsVipEnabled != 0 && !VipCustomerController.WasVipLaunched;

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        firstGuest = new FirstGuestLessons(this);
        supplies = new SupplyLessons(this, session.Hotel);
        vip = new VipLesson(this);
        Repair();
        if (IsComplete)
        {
            Dispose();
            return;
        }

        Arrows.Load(Owner).Detach();
        session.Events.Listener += OnEvent;
        if (session.Hotel.Id == HotelId.Hotel_2 && CurrentStep <= Step.PoolUnlock)
            supplies.HideTowelShelf();

        if (session.Hotel.Id == HotelId.Hotel_2 && IsHotelShow)
            session.Hotel.OnInitialized += ShowNewHotel;

        supplies.SkipOwnedPurchase();
    }

    public void NextStep()
    {
        if (IsComplete)
            return;

        CurrentStep++;
        if (IsVip && !IsVipLessonDue)
            CurrentStep++;

        if (IsComplete)
            Dispose();

        firstGuest.SkipOwnedPurchase();
        supplies.SkipOwnedPurchase();
    }

    public void Dispose()
    {
        isDisposed = true;
        session.Events.Listener -= OnEvent;
        Arrows.Dispose();
    }

    public void SetVisibleArrow(bool isVisible) => Arrows.SetVisible(isVisible);

    public void SetArrow(Vector3 position) => Arrows.MoveOver(position);

    /// <summary>Turns the view to a target and blocks touches until <see cref="ToMainCamera"/>.</summary>
    public void Follow(SceneObject target, bool useDefaultCamera = true, float zOffset = DistantOffset)
    {
        var camera = useDefaultCamera ? Vcamera : StraightCamera;
        camera.Follow = target;
        camera.LookAt = target;
        if (!useDefaultCamera)
            camera.CameraDistance = zOffset;

        camera.Owner.Active = true;
        UIController.Instance.InputManager.AreTouchesBlocked = true;
    }

    public void CopyFromMainCamera()
    {
        var rig = session.Hotel.CameraController.VirtualCamera;
        Vcamera.Owner.Position = rig.Position;
        Vcamera.Owner.Rotation = rig.Owner.Rotation;
        Vcamera.EyeOffset = rig.EyeOffset;
    }

    public void ToMainCamera()
    {
        SwitchCamerasOff();
        UIController.Instance.InputManager.AreTouchesBlocked = false;
    }

    /// <summary>What a camera follows to show an item. The item's own object may stand in a corner of it.</summary>
    internal static SceneObject ViewOf(BaseUpgrader item) => (item as RoomUpgrader)?.UnlockZonePoint ?? item.Owner;

    /// <summary>A timeline that ends with the tutorial's object.</summary>
    internal Sequence Timeline() => Tweens.Sequence(Owner);

    protected override void OnCreate() => SwitchCamerasOff();

    private static PrefsInt BindStep()
    {
        var step = new PrefsInt(StepKey, (int)Step.FirstCustomer);
        step.Value = Math.Clamp(step.Value, (int)Step.FirstCustomer, (int)Step.Complete);
        return step;
    }

    private void SwitchCamerasOff()
    {
        Vcamera.Owner.Active = false;
        StraightCamera.Owner.Active = false;
    }

    /// <summary>Skips the steps that cannot be resumed, and opens what an interrupted flight would have opened.</summary>
    private void Repair()
    {
        var isFirstHotel = session.Hotel.Id == HotelId.Hotel_1;
        if (!isFirstHotel && CurrentStep < Step.NewHotelShow)
            CurrentStep = Step.NewHotelShow;

        if (IsFirstCustomer && FirstUnlockRoom is { IsUnlocked: false, UnlockZoneRoot: { } zone })
            zone.Active = false;

        if (CurrentStep >= Step.VendingUnlock)
            OpenFirstRoom();

        if (CurrentStep >= (isFirstHotel ? Step.PaperUse : Step.CansUse))
            supplies.OpenStorage();

        CurrentStep = CurrentStep switch
        {
            >= Step.ServeCustomer and <= Step.CustomerServe2 => Step.StorageUnlock,
            Step.PaperUse or Step.VipClient => IsVipLessonDue ? Step.VipClient : Step.NewHotelShow,
            Step.CansUse => Step.PoolUnlock,
            Step.TowelUse => Step.Complete,
            var step => step,
        };
    }

    private void OpenFirstRoom() => FirstUnlockRoom?.Owner.Get<Room>().ForceUnlock();

    private void ShowNewHotel()
    {
        session.Hotel.OnInitialized -= ShowNewHotel;
        EventsListener?.TrackNewHotel();

        // The upgrader brings the zone back with the level that the show opens.
        if (FirstUnlockRoom is { IsUnlocked: false })
            FirstUnlockRoom.ChangeActiveZoneScaleState(false, true);

        CopyFromMainCamera();
        Follow(HotelEntrancePoint);
        Timeline()
            .Wait(2.6f).Call(ToMainCamera).Call(() => Follow(FirstUnlockRoom is null ? FirstRoom : ViewOf(FirstUnlockRoom)))
            .Wait(1.2f).Call(OpenFirstRoom)
            .Wait(2).Call(ToMainCamera);
        NextStep();
    }

    private void OnEvent(IEvent evt)
    {
        if (isDisposed)
            return;

        if (CurrentStep < Step.StorageUnlock)
            firstGuest.OnEvent(evt);
        else if (evt is OnVipCustomerStateChanged or PlayerApproachedVipEvent)
            vip.OnEvent(evt);
        else
            supplies.OnEvent(evt);
    }
}
