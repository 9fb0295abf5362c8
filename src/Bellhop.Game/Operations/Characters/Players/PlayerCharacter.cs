using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Input;

namespace Bellhop.Game.Operations.Characters.Players;

/// <summary>The player's avatar: it walks, carries, collects and pays, wears a skin and may ride a transport.</summary>
public sealed class PlayerCharacter : Component
{
    private GameSession session = null!;

    /// <summary>The skin that is being loaded, if any.</summary>
    private PlayerSkinType nextType;

    public required PlayerMovement Movement { get; init; }

    public required MoneyCollector MoneyCollector { get; init; }

    public required MoneyGiver MoneyGiver { get; init; }

    public required CharacterCarryHandler CarryHandler { get; init; }

    /// <summary>The skin now worn. Change it through <see cref="InitWithSkin"/>.</summary>
    public required PlayerSkin PlayerSkin { get; set; }

    public CharacterTransport? Transport { get; private set; }

    public void Initialize(GameSession gameSession, Input2DListener input)
    {
        session = gameSession;
        Movement.Initialize(input, PlayerSkin.Animator);
        MoneyCollector.Initialize(true);
        CarryHandler.Initialize(session, PlayerSkin.Animator, Movement);
        MoneyGiver.Initialize(session);
        InitializeSkin();
        TrySwitchSkin();
        session.Events.Listener += OnEvent;
    }

    public void Deinitialize()
    {
        if (session.IsAlive())
            session.Events.Listener -= OnEvent;
    }

    /// <summary>Starts loading the saved skin, unless it is worn or on its way already.</summary>
    public void TrySwitchSkin()
    {
        var saved = session.GameData.GetPlayerSkin();
        if (saved == (nextType == PlayerSkinType.None ? PlayerSkin.PlayerSkinType : nextType))
            return;

        nextType = saved;
        PlayerSkinSwitcher.SwitchSkin(this, saved, () => nextType = PlayerSkinType.None).Detach();
    }

    /// <summary>Wears a new skin, handing it the pile and the transport. The old one is left ready to be destroyed.</summary>
    public void InitWithSkin(PlayerSkin skin)
    {
        PlayerSkin.TakeBodyBack();
        PlayerSkin = skin;
        InitializeSkin();
        Movement.UpdateAnimator(skin.Animator);
        CarryHandler.SetAnimator(skin.Animator);
        SetTransport(Transport);
    }

    /// <summary>Mounts a transport, or goes back to walking with none.</summary>
    public void SetTransport(CharacterTransport? transport)
    {
        Transport = transport;
        Movement.SetTransport(transport);
        CarryHandler.SetTransport(transport?.TransportAnimator);
        PlayerSkin.PointsHandler.SetTransport(transport?.Type ?? TransportController.TransportType.None);

        // Also before mounting: the body may still sit on the previous transport, which is about to be destroyed.
        PlayerSkin.TakeBodyBack();
        if (transport is null)
            return;

        var wornAt = PlayerSkin.PointsHandler.GetRootForTransport(transport.Type);
        transport.Owner.SetParent(wornAt ?? Owner, keepWorld: false);
        (transport.Owner.LocalPosition, transport.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        if (wornAt is null)
            transport.AddCharacter(PlayerSkin.Skin);
    }

    /// <summary>Starts or stops the bills that fly to a pay zone, and their sound.</summary>
    public void SetWithdrawVfx(bool isEnabled, SceneObject? target)
    {
        var sounds = ServiceLocator<SoundService>.Get(false);
        if (isEnabled && target.IsAlive())
        {
            MoneyGiver.CreateMoneyVfx(target);
            sounds?.Play(SoundType.depositing_money);
        }
        else
        {
            MoneyGiver.StopVfx();
            sounds?.Stop(SoundType.depositing_money);
        }
    }

    private void InitializeSkin()
    {
        PlayerSkin.Initialize(session);
        PlayerSkin.PointsHandler.SetBoxesPoint(CarryHandler.BoxesRoot);
    }

    private void OnEvent(IEvent evt)
    {
        if (evt is PlayerSettingsUpdatedEvent)
            TrySwitchSkin();
    }
}
