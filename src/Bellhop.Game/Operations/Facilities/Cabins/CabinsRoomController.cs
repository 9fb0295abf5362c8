using Bellhop.Engine.Cameras;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Guests;

namespace Bellhop.Game.Operations.Facilities.Cabins;

/// <summary>A room of identical cabins that guests visit after their stay.</summary>
public class CabinsRoomController : GuestAmenity
{
    private readonly Dictionary<BaseCabin, Customer> customerInCabin = [];

    /// <summary>A cabin's index is part of the key of its stored state.</summary>
    public required IReadOnlyList<BaseCabin> Cabins { get; init; }

    /// <summary>The supplies that the cabins use up.</summary>
    public required TransferableItemType CabinsType { get; init; }

    protected override float Precision => 0.8f;

    /// <summary>The balance values of this kind of room.</summary>
    protected virtual (float UseSeconds, int UsesPerPack, int Reward) Terms => (0, 1, 0);

    private CustomersController.CustomerDuty Duty => CabinsType == TransferableItemType.Can
        ? CustomersController.CustomerDuty.Vending
        : CustomersController.CustomerDuty.Toilet;

    public virtual void Initialize(GameSession session, Hallway hallway, Camera gameCamera)
    {
        OpenTill(session, MoneySourcePlacement);
        Upgrader.OnItemLevelChanged += OnLevelChanged;
        Upgrader.Initialize(RoomUpgrader.RoomUpgradeData.OfUnlockable(this, session.GameData));
        FillStartParams(gameCamera);
    }

    public virtual void Deinitialize()
    {
        Upgrader.OnItemLevelChanged -= OnLevelChanged;
        foreach (var cabin in Cabins)
            cabin.Deinitialize();

        CloseTill();
    }

    /// <summary>Takes a guest from the router: into a free cabin when nobody is waiting, else into the queue.</summary>
    public void SendCustomerToCabin(Customer guest)
    {
        guest.SetWantCabinState(true, CabinsType);
        if (Queue.Count == 0 && Cabins.FirstOrDefault(cabin => cabin.CurrentState == BaseCabin.State.Empty) is { } free)
            SendInto(free, guest).Detach();
        else
            Queue.Join(guest);
    }

    /// <summary>Called as a guest's use ends, before it leaves the cabin.</summary>
    protected virtual void OnUseEnded(Customer guest)
    {
    }

    private void FillStartParams(Camera gameCamera)
    {
        (var useSeconds, var usesPerPack, UseReward) = Terms;
        foreach (var (index, cabin) in Cabins.Index())
        {
            var stateKey = FormattableString.Invariant($"State_{Id}_{HotelName}{index}");
            var isOut = Prefs.GetString(stateKey, "") == nameof(BaseCabin.State.OutOfResource);
            var startState = isOut ? BaseCabin.State.OutOfResource : BaseCabin.State.Empty;

            cabin.Type = Upgrader.UpgradeEventType;
            cabin.Initialize(Session, useSeconds, usesPerPack, gameCamera, startState, CabinsType);
            cabin.OnStateChanged += (_, state) => Cabin_OnStateChanged(cabin, state, stateKey);
        }
    }

    private void OnLevelChanged(int level, bool force)
    {
        if (force)
            return;

        foreach (var cabin in Cabins)
            cabin.SetState(BaseCabin.State.OutOfResource);
    }

    private void Cabin_OnStateChanged(BaseCabin cabin, BaseCabin.State state, string stateKey)
    {
        if (state is not (BaseCabin.State.Empty or BaseCabin.State.OutOfResource))
            return;

        Prefs.SetString(stateKey, state.ToString());
        TurnOver(cabin).Detach();
    }

    private async Routine SendInto(BaseCabin cabin, Customer guest)
    {
        Bill(guest);
        customerInCabin[cabin] = guest;
        cabin.SetState(BaseCabin.State.Reserved);
        await guest.SendToCabin(cabin.ClientPoint.Position.SetY(0), cabin.ClientPoint.Forward, CabinsType);
        cabin.SetState(BaseCabin.State.Busy);
    }

    /// <summary>Lets the cabin's guest out, if it has one, and the next one in, if the cabin is still free by then.</summary>
    private async Routine TurnOver(BaseCabin cabin)
    {
        if (customerInCabin.Remove(cabin, out var guest))
        {
            OnUseEnded(guest);
            await guest.ExitCabin(CabinsType);
            Settle(guest);
            Session.Hotel.CustomersController.ReleaseCustomerFromDuty(guest, Duty);
        }

        if (cabin.CurrentState == BaseCabin.State.Empty && Queue.Advance() is { } next)
            await SendInto(cabin, next);
    }
}
