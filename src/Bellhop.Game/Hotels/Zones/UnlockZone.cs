using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Operations.Characters.Players;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Game.Hotels.Zones;

/// <summary>
/// The pay zone: while the player stands still in it, money flows ever faster from the wallet into its cost.
/// </summary>
public sealed class UnlockZone : ActivateZone
{
    private GameSession? session;
    private PlayerCharacter? character;
    private float rate = 1;
    private float savedRate = 1;
    private float accumulatedValue;
    private int currentHapticIndex;

    /// <summary>Raised with the target's id when the cost is paid.</summary>
    public event Action<string>? OnUnlock;

    /// <summary>Shows the remaining price.</summary>
    public required LocalizedText Text { get; init; }

    public Image? ZoneIcon { get; init; }

    public LocalizedText? ZoneName { get; init; }

    /// <summary>What the player sees of the zone: hidden until the zone has a price to show.</summary>
    public SceneObject? Face { get; init; }

    /// <summary>The growth of the paying speed, in dollars per second per second.</summary>
    public float Acceleration { get; init; } = 60;

    /// <summary>The haptics that the payment plays in turn.</summary>
    public List<HapticKind> Haptics { get; init; } = [HapticKind.Selection, HapticKind.LightImpact];

    /// <summary>Names the place in the zone's money events.</summary>
    public Func<string> GetPlacement { get; set; } = static () => "";

    /// <summary>What is left to pay. None before the first cost arrives and between a payment and its level.</summary>
    public Cost? Cost { get; private set; }

    /// <summary>Whether the zone can be seen and entered.</summary>
    public bool IsShown => IsActive && !Owner.IsDestroyed && Owner.LocalScale != Vector3.Zero && Face?.IsActive != false;

    /// <summary>Whether money has started to flow during the present stay.</summary>
    public bool IsPaying { get; private set; }

    /// <summary>Asks for <paramref name="cost"/>, which the zone then decreases in place.</summary>
    public void Initialize(Cost cost, RoomUpgradeData.IconVisualInfo? iconInfo, string[] stringParams)
    {
        Cost = cost;
        Face?.Active = true;
        if (iconInfo is not null)
            ShowLook(iconInfo, stringParams);

        session ??= ServiceLocator<GameSession>.Instance;
        Text.SetValue(cost.ToPriceString(true));
        savedRate = cost.MaxValue() / session.GameData.TimeToWithdrawMoney;
    }

    /// <summary>Reports the unlock when less than a dollar is left, which no whole-dollar payment could ever take.</summary>
    public bool CompleteIfPaid()
    {
        if (Cost is null || Cost.MaxValue() >= 1)
            return false;

        Cost.SetAllPrice(0);
        session!.GameData.Dirty();
        Text.SetValue(Cost.ToPriceString(true));
        StopPaying(moneyEnded: false);
        OnComplete();
        return true;
    }

    protected override void OnUpdate()
    {
        if (character is null || Cost is null || character.Movement.Speed > 0)
            return;

        if (!IsPaying)
        {
            IsPaying = true;
            character.SetWithdrawVfx(true, Owner);
            (rate, currentHapticIndex) = (savedRate, 0);
        }

        if (CompleteIfPaid())
            return;

        if (ServiceLocator<VibrationService>.Instance.PlayVibration(Haptics[currentHapticIndex], 0))
            currentHapticIndex = (currentHapticIndex + 1) % Haptics.Count;

        rate += Acceleration * Time.Delta;
        accumulatedValue += rate * Time.Delta;
        if (accumulatedValue < 1)
            return;

        // The first price sets the size of a chunk, so a chunk never asks more than that price has left.
        var chunk = MathF.Floor(MathF.Min(accumulatedValue, Cost.FirstValue()));
        accumulatedValue = 0;
        Pay(session!, Cost, chunk);
    }

    protected override void OnDisable()
    {
        if (character is not null)
            StopActivate();
    }

    // Only the player has a wallet, so staff who pass through never disturb a payment.
    protected override void OnCharacterEnter(InteractionWithZone character) =>
        this.character = character.Player ?? this.character;

    protected override void OnCharacterExit(InteractionWithZone character)
    {
        if (character.IsPlayer)
            StopPaying(moneyEnded: false);
    }

    protected override void StopActivate()
    {
        base.StopActivate();
        if (IsPaying && character.IsAlive())
            character.SetWithdrawVfx(false, null);

        character = null;
        IsPaying = false;
    }

    protected override void OnComplete()
    {
        if (Cost is not { IsZero: true })
            return;

        // The level may wait for a design choice or a camera show; until its successor's cost arrives there is nothing to buy.
        Cost = null;
        OnUnlock?.Invoke(TargetId);
    }

    private void Pay(GameSession session, Cost cost, float chunk)
    {
        var wallet = session.GameData.Wallet;
        var before = wallet.GetValue(Currency.Dollar);
        var taken = wallet.ContinueWithdraw(cost.CreateWithValue(chunk));
        if (taken.IsZero)
        {
            StopPaying(moneyEnded: true);
            return;
        }

        // The price falls before the payment is heard, so that no listener finds the money gone and nothing paid for it, and
        // a listener that throws cannot cost the player a part payment.
        cost.Decrease(taken);
        session.GameData.Dirty();
        session.Events.Emit(new CurrencyChangeEvent(GetPlacement(), -taken.MaxValue(), before, Currency.Dollar));
        if (!CompleteIfPaid())
            Text.SetValue(cost.ToPriceString(true));
    }

    private void StopPaying(bool moneyEnded)
    {
        session?.Events.Emit(new OnCharacterStoppedAddingMoneyEvent(moneyEnded));
        StopActivate();
    }

    private void ShowLook(RoomUpgradeData.IconVisualInfo look, string[] captionParameters)
    {
        ZoneIcon?.Sprite = look.Icon;

        if (ZoneName is null)
            return;

        if (!string.IsNullOrEmpty(look.SpecialFormat))
            ZoneName.SetFormat(look.SpecialFormat);

        ZoneName.SetValue(look.Name, captionParameters);
    }
}
