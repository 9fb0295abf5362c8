using Bellhop.Engine.Physics;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Monetization.Reporting;

namespace Bellhop.Game.Hotels.Cash;

/// <summary>A bill: it lies on a stack or loose on the floor until a collector pulls it in.</summary>
public sealed class Money : Component
{
    private const float DefaultDropForce = 5;

    private SceneObject? skin;
    private bool wearsPremiumSkin;
    private Vector3 madeScale;

    /// <summary>The factor that an income boost puts on every bill; 1 without one.</summary>
    public static float ValueScaler => GameEngine.Local<Boost>().Scaler;

    /// <summary>Whether bills wear the look of an income boost.</summary>
    public static bool IsSpecialSkinUsed => GameEngine.Local<Boost>().IsRunning;

    public Currency Currency { get; init; }

    public required Body Body { get; init; }

    /// <summary>The pick-up volume of a loose bill. Its size is also the bill's cell on a stack.</summary>
    public required Collider Col { get; init; }

    public required Template DefaultSkin { get; init; }

    public required Template PremiumSkin { get; init; }

    /// <summary>Where the money comes from, and so the place that its money event names.</summary>
    public Analytics.MoneySourceTarget Source { get; private set; }

    public bool IsCanCollect { get; set; }

    /// <summary>A collector has the bill, so no other may take it.</summary>
    public bool IsClaimed { get; private set; }

    public float FaceValue { get; private set; }

    /// <summary>
    /// Which life the bill is in. A mint reuses a bill once its money has been paid or put away, and each retirement begins a
    /// new life: whoever keeps a bill to watch it should take a new life for the end of the one that it watched.
    /// </summary>
    public int Life { get; private set; }

    /// <summary>The mint that takes the bill back once it has been paid or put away, if a mint made it.</summary>
    internal Mint? Maker { get; set; }

    /// <summary>What the bill is worth at this moment. Setting it sets the face value.</summary>
    public float Value
    {
        get => IsBoostable ? FaceValue * ValueScaler : FaceValue;
        set => FaceValue = value;
    }

    private bool IsBoostable => Source != Analytics.MoneySourceTarget.Instant_Offer;

    /// <summary>Starts or ends the income boost for all bills. Those that exist show it after <see cref="UpdateSkin"/>.</summary>
    public static void SetBoost(bool isRunning, float scaler = 1)
    {
        var boost = GameEngine.Local<Boost>();
        (boost.IsRunning, boost.Scaler) = (isRunning, isRunning ? scaler : 1);
    }

    public void Init(Analytics.MoneySourceTarget source)
    {
        Source = source;
        UpdateSkin();
    }

    public void SetValue(float value) => FaceValue = value;

    public Price ToPrice() => new(Currency, Value);

    /// <summary>Throws the bill into the air; it can be collected after a timeout. A negative force is the usual one.</summary>
    public async Routine Drop(float collectTimeout, float force)
    {
        var direction = Chance.Rules.InsideUnitCircle;
        Col.Enabled = true;
        Body.IsPinned = false;
        Body.Falls = true;
        Body.AddImpulse(new Vector3(direction.X, 1, direction.Y) * (force < 0 ? DefaultDropForce : force));
        var dropped = Life;
        await Delay(collectTimeout);
        if (Life == dropped)
            IsCanCollect = true;
    }

    /// <summary>Takes the bill out of the world once its money is paid or put away: back to its mint, if it has one.</summary>
    public void Retire()
    {
        if (Maker is { } mint)
            mint.TakeBack(this);
        else
            Owner.Destroy();
    }

    public void UpdateSkin()
    {
        var isPremium = IsSpecialSkinUsed && IsBoostable;
        if (skin is not null && isPremium == wearsPremiumSkin)
            return;

        skin?.Destroy();
        skin = (isPremium ? PremiumSkin : DefaultSkin).Instantiate(Owner);
        wearsPremiumSkin = isPremium;
    }

    /// <summary>Takes the bill out of the world's hands for one collector; false when another was first.</summary>
    internal bool TryClaim()
    {
        if (IsClaimed)
            return false;

        IsClaimed = true;
        Col.Enabled = false;
        Body.IsPinned = true;
        Owner.KillTweens();
        return true;
    }

    /// <summary>Makes a retired bill as it was when new, and ends all that its last life began.</summary>
    internal void PutAway()
    {
        Life++;
        (Source, IsCanCollect, IsClaimed, FaceValue) = (default, false, false, 0);
        Col.Enabled = false;
        (Body.IsPinned, Body.Falls) = (true, true);
        Owner.KillTweens();
    }

    /// <summary>Brings a bill back from the shelf, placed as a new one would be. <see cref="Init"/> sees to its skin.</summary>
    internal void Renew(SceneObject parent, Vector3 position)
    {
        Owner.SetParent(parent, keepWorld: false);
        (Owner.LocalScale, Owner.Position, Owner.Rotation) = (madeScale, position, Quaternion.Identity);
    }

    protected override void OnCreate()
    {
        // Only loose bills are found by touch, which keeps the thousand that lie on stacks out of the physics.
        Col.Enabled = false;
        madeScale = Owner.LocalScale;
        UpdateSkin();
    }

    private sealed class Boost
    {
        public bool IsRunning { get; set; }

        public float Scaler { get; set; } = 1;
    }
}
