using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Operations.Characters.Players;

namespace Bellhop.Game.Monetization.Transports;

/// <summary>Puts the player on one kind of transport and takes them off again.</summary>
public abstract class Ride : Component
{
    /// <summary>Real seconds for the switch effect to hide the player.</summary>
    private const float SwitchDelay = 0.3f;

    private CharacterTransport? transport;

    /// <summary>Counts mounts and dismounts, so that one which is still under way can tell that it was overtaken.</summary>
    private int switchNumber;

    public required IngameOfferData.TransportInfo Info { get; init; }

    public required GameSession Session { get; init; }

    public TransportController.TransportType Type => Info.OfferType;

    /// <summary>True from the moment the ride is taken until the player is on foot again.</summary>
    public bool IsOfferActive { get; private set; }

    private PlayerCharacter Player => Session.Hotel.PlayerCharacter;

    /// <summary>Dismounts at once, if riding, and removes this component.</summary>
    public virtual void Deinitialize()
    {
        if (IsOfferActive)
            StopTransportUse(immediate: true);
        Enabled = false;
        Destroy();
    }

    public virtual void UseTransport(bool useVfx)
    {
        IsOfferActive = true;
        OnTaken();
        Mount(useVfx).Detach();
    }

    public virtual void StopTransportUse(bool immediate) => Dismount(useVfx: !immediate).Detach();

    /// <summary>The ride counts as taken from here on, though the player is not on it yet.</summary>
    protected virtual void OnTaken()
    {
    }

    protected virtual void OnMounted()
    {
    }

    protected virtual void OnDismounted()
    {
    }

    private async Routine Mount(bool useVfx)
    {
        var number = ++switchNumber;
        if (useVfx)
            await PlaySwitchEffect();
        var template = await Load<Template>(Info.IngameTransport);
        if (number != switchNumber)
            return;

        transport = template.Instantiate(Player.Owner.Parent).Get<CharacterTransport>();
        (transport.Type, transport.SpeedScaler) = (Type, Info.SpeedIncreaseValue);
        Player.SetTransport(transport);
        OnMounted();
    }

    private async Routine Dismount(bool useVfx)
    {
        var number = ++switchNumber;
        if (useVfx)
            await PlaySwitchEffect();
        if (number != switchNumber)
            return;

        IsOfferActive = false;
        if (transport is not null)
        {
            Player.SetTransport(null);
            transport.Owner.Destroy();
            transport = null;
        }

        OnDismounted();
    }

    private Wait PlaySwitchEffect()
    {
        ServiceLocator<VfxService>.Instance.PlayLocalVfx(VfxType.VfxPlayerSwitch, Player.Owner, Vector3.Zero);
        return Wait.RealDelay(this, SwitchDelay);
    }
}
