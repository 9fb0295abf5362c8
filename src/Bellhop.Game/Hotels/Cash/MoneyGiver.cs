using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.Hotels.Cash;

/// <summary>The paying effect: bills without value that arc from the player into the pay zone.</summary>
public sealed class MoneyGiver : Component
{
    private const float LandingScale = 1.2f;

    /// <summary>The share of a flight that the bill spends rising.</summary>
    private const float RiseShare = 0.2f;

    private Template? billTemplate;
    private GameSession? session;
    private SceneObject? target;
    private float currentSpawnTimer;

    public required SceneObject MoneySpawnPosition { get; init; }

    /// <summary>How far a bill rises before it falls.</summary>
    public float HeightAddition { get; init; } = 0.4f;

    public required float FlightDuration { get; init; }

    /// <summary>The random spread of the flight time, either way.</summary>
    public float FlightDurationDelta { get; init; } = 0.2f;

    /// <summary>Seconds between bills.</summary>
    public float MoneySpawnRate { get; init; } = 0.1f;

    /// <summary>The range of a bill's spin about each axis, in degrees.</summary>
    public (float Min, float Max) RotationDelta { get; init; } = (80, 240);

    /// <summary>The range of the roll of a bill's flight plane, in degrees.</summary>
    public (float Min, float Max) RotationAngleX { get; init; } = (-30, 30);

    /// <summary>The ease of the rise.</summary>
    public Ease HeightCurve1 { get; init; }

    /// <summary>The ease of the fall.</summary>
    public Ease HeightCurve2 { get; init; } = Ease.InQuad;

    public Ease XzCurve { get; init; }

    public Ease ScaleCurve { get; init; }

    public void Initialize(GameSession session) => this.session = session;

    public void CreateMoneyVfx(SceneObject? target) => this.target = target;

    /// <summary>Makes no more bills; those in the air finish their arcs.</summary>
    public void StopVfx() => target = null;

    protected override void OnCreate() => LoadBill().Detach();

    protected override void OnUpdate()
    {
        if (target is null || billTemplate is null || session is null)
            return;

        currentSpawnTimer += Time.Delta;
        if (currentSpawnTimer < MoneySpawnRate)
            return;

        currentSpawnTimer = 0;
        Throw(billTemplate, session.Hotel.Owner, target.Position);
    }

    private static float Draw((float Min, float Max) range) => Chance.Decoration.Range(range.Min, range.Max);

    private async Routine LoadBill() => billTemplate = await Load<Template>(nameof(Currency.Dollar));

    private void Throw(Template template, SceneObject parent, Vector3 destination)
    {
        var holder = parent.AddChild("MoneyHolder");
        holder.Position = MoneySpawnPosition.Position;
        holder.Rotation = Rotations.Yaw(Rotations.YawOf(destination - Position)) * Rotations.Euler(0, 0, Draw(RotationAngleX));

        var seconds = FlightDuration + Draw((-FlightDurationDelta, FlightDurationDelta));
        var landing = holder.ToLocal(destination);
        var bill = template.Instantiate(holder);
        bill.LocalScale = Vector3.Zero;
        bill.LocalMoveYTo(HeightAddition, RiseShare * seconds, HeightCurve1);
        bill.LocalMoveYTo(landing.Y, (1 - RiseShare) * seconds, HeightCurve2).After(RiseShare * seconds);
        bill.LocalMoveXTo(landing.X, seconds, XzCurve);
        bill.LocalMoveZTo(landing.Z, seconds, XzCurve).OnComplete(holder.Destroy);
        bill.ScaleTo(LandingScale, seconds, ScaleCurve);
        bill.RotateBy(new Vector3(Draw(RotationDelta), Draw(RotationDelta), Draw(RotationDelta)), seconds);
    }
}
