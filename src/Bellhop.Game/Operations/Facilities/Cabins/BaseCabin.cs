using Bellhop.Engine.Cameras;
using Bellhop.Engine.Physics;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Staff.Suppliers;

namespace Bellhop.Game.Operations.Facilities.Cabins;

/// <summary>One cabin: serves a guest at a time for a fixed while, and stops when its pack of supplies is used up.</summary>
public class BaseCabin : Component
{
    private const float MarkerGrowSeconds = 0.25f;

    private readonly State<State> stateInfo = new();
    private GameSession? session;
    private State predefinedState;
    private float busyTime;
    private float currentBusyTime;
    private int customersToResource;

    public event Action<BaseCabin, State>? OnStateChanged;

    /// <summary>A cabin's states; two of the names are stored.</summary>
    public enum State
    {
        None,
        Busy,

        /// <summary>Free and stocked.</summary>
        Empty,
        OutOfResource,

        /// <summary>A guest is walking in.</summary>
        Reserved,
    }

    /// <summary>Where the guest stands, facing along its forward axis.</summary>
    public required SceneObject InsidePoint { get; init; }

    /// <summary>The out-of-supplies marker above the cabin.</summary>
    public required SceneObject IndicatorRoot { get; init; }

    /// <summary>Receives the supply packs.</summary>
    public required TargetAmountHolder ResourceHolder { get; init; }

    /// <summary>Shown while the cabin is out of supplies.</summary>
    public required SceneObject ResourceTarget { get; init; }

    /// <summary>The kind of the cabin's room, as its alerts name it.</summary>
    public UpgradeEventType Type { get; set; }

    public State CurrentState => stateInfo.CurrentState;

    public SceneObject ClientPoint => InsidePoint;

    /// <summary>The guests that the present pack will still serve.</summary>
    public int CustomersTillResourceEndLeft { get; private set; }

    private Collider HandOverVolume => ResourceHolder.InteractionHandler.Owner.Get<Collider>();

    /// <summary>Prepares the cabin, which takes its start state when the whole hotel has started.</summary>
    public virtual void Initialize(
        GameSession session,
        float busyTime,
        int customersToEndResource,
        Camera gameCamera,
        State startState,
        TransferableItemType itemType)
    {
        this.session = session;
        this.busyTime = currentBusyTime = busyTime;
        CustomersTillResourceEndLeft = customersToResource = customersToEndResource;
        predefinedState = startState;

        ResourceHolder.PreferredItemType = itemType;
        ResourceHolder.Initialize(session);
        HandOverVolume.Enabled = false;
        IndicatorRoot.AddFollowing(gameCamera.Owner, inverse: false);

        stateInfo.OnChangeState += StateInfo_OnChangeState;
        session.Hotel.OnInitialized += TakeStartState;
    }

    public virtual void Deinitialize()
    {
        stateInfo.OnChangeState -= StateInfo_OnChangeState;
        session?.Hotel.OnInitialized -= TakeStartState;
    }

    public void SetState(State state) => stateInfo.SetState(state);

    protected override void OnEnable() => ResourceHolder.OnItemsCountUpdated += OnSuppliesChanged;

    protected override void OnDisable() => ResourceHolder.OnItemsCountUpdated -= OnSuppliesChanged;

    protected override void OnUpdate()
    {
        if (CurrentState != State.Busy)
            return;

        currentBusyTime -= Time.Delta;
        if (currentBusyTime > 0)
            return;

        currentBusyTime = busyTime;
        SetState(CustomersTillResourceEndLeft > 0 ? State.Empty : State.OutOfResource);
    }

    protected virtual void StateInfo_OnChangeState(State previous, State current)
    {
        switch (current)
        {
            case State.Busy:
                CustomersTillResourceEndLeft--;
                break;
            case State.Empty:
                if (previous == State.OutOfResource)
                    CustomersTillResourceEndLeft = customersToResource;

                AskForSupplies(false);
                break;
            case State.OutOfResource:
                ResourceHolder.ClearItems();
                AskForSupplies(true);
                IndicatorRoot.LocalScale = Vector3.Zero;
                IndicatorRoot.ScaleTo(Vector3.One, MarkerGrowSeconds, Ease.OutBack);
                break;
        }

        OnStateChanged?.Invoke(this, current);
        Report(session!, previous, current);
    }

    // The volume of a stocked cabin is off, or it would keep a carrier's offer from the empty cabin next door.
    private void AskForSupplies(bool isAsking) =>
        HandOverVolume.Enabled = ResourceTarget.Active = IndicatorRoot.Active = isAsking;

    private void Report(GameSession to, State previous, State current)
    {
        var byPlayer = ResourceHolder.LastHolderType == ItemsHolderType.Player;
        if (current == State.OutOfResource)
        {
            to.RaiseAlert(Type, byPlayer, isSpecial: true);
            to.Events.Emit(OnSupplyItemStateChanged.Needed(ResourceHolder));
        }
        else if (current == State.Empty)
        {
            if (previous == State.OutOfResource)
                to.ClearAlert(Type, byPlayer, isSpecial: true);

            to.Events.Emit(OnSupplyItemStateChanged.Stocked(ResourceHolder));
        }
    }

    private void TakeStartState()
    {
        session!.Hotel.OnInitialized -= TakeStartState;
        SetState(predefinedState);
    }

    private void OnSuppliesChanged(int count)
    {
        if (count > 0 && CurrentState == State.OutOfResource)
            SetState(State.Empty);
    }
}
