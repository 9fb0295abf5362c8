using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Game.UI.Stars;

/// <summary>The stars collected against the level's target. Earned stars fly into it from where they were earned.</summary>
public sealed class StarsBar : Component
{
    /// <summary>Stands for the hotel's current level in <see cref="UpdateBar"/>.</summary>
    public const int CurrentLevel = -1;

    /// <summary>The amount comes from the remote balance, and an absurd one must not take all the memory.</summary>
    private const int MostFlyingStars = 50;

    private const float UnitsPerBurstRadius = 57.29578f;

    private GameSession? session;
    private Tween? animation;
    private int shownLevel;

    public required LocalizedText CurrentText { get; init; }

    public required LocalizedText TargetText { get; init; }

    public required LocalizedText CurrentLevelText { get; init; }

    public required Image BarFill { get; init; }

    /// <summary>A lighter fill that runs ahead of the main one.</summary>
    public required Image SecondaryBarFill { get; init; }

    public required SceneObject DefaultRoot { get; init; }

    /// <summary>The bar's look at the last level.</summary>
    public required SceneObject CompletedRoot { get; init; }

    public required Template<CanvasRect> StarTemplate { get; init; }

    public float BurstTime { get; init; } = 0.3f;

    public Ease BurstCurve { get; init; }

    public Ease FlightCurve { get; init; }

    /// <summary>The least and the greatest radius of a burst.</summary>
    public Vector2 FlightRadius { get; init; } = new(1, 3);

    /// <summary>Where the stars land.</summary>
    public required CanvasRect MoneyFlightRoot { get; init; }

    /// <summary>The count on display.</summary>
    public int CurrentStarsCount { get; private set; }

    /// <summary>The target on display.</summary>
    public int CurrentTargetStars { get; private set; }

    public void Initialize(GameSession session)
    {
        this.session = session;
        session.Events.Listener += OnGameEvent;
        UpdateBar(isImmediate: true, CurrentLevel);
    }

    public void Deinitialize() => session?.Events.Listener -= OnGameEvent;

    /// <summary>
    /// Brings the bar to the hotel's count, measured against a level's target. A finished level fills up first.
    /// </summary>
    public void UpdateBar(bool isImmediate, int level)
    {
        if (session is null)
            return;

        animation?.Complete();
        shownLevel = session.GameData.HotelLevel;
        CurrentLevelText.SetNumber(shownLevel + 1);
        var target = session.GetTargetStarsCount(level, level == CurrentLevel);
        DefaultRoot.Active = target > 0;
        CompletedRoot.Active = target <= 0;

        var stars = session.GameData.CurrentHotel.StartsCount;
        animation = target <= 0 ? BarFill.FillTo(1, 0.15f)
            : target == CurrentTargetStars ? FillUpTo(stars)
            : StartNextLevel(FillUpTo(CurrentTargetStars), stars, target);
        if (isImmediate)
            animation.Complete();
    }

    /// <summary>Bursts stars out of a point of the world and flies them into the bar, which the first one sets going.</summary>
    public void CreateStarsFlight(int amount, Vector3 spawnPoint, int level)
    {
        if (session is null)
            return;

        ServiceLocator<SoundService>.Get(false)?.Play(SoundType.flight_stars_bar);
        var from = session.Hotel.CameraController.Camera.WorldToViewport(spawnPoint);
        for (var i = 0; i < Math.Min(amount, MostFlyingStars); i++)
        {
            var flight = FlyStar(new Vector2(from.X, from.Y));
            if (i == 0)
                flight.OnComplete(() => UpdateBar(isImmediate: false, level));
        }
    }

    protected override void OnUpdate()
    {
        // The level itself rises only after its last stars have landed.
        if (session is { IsActive: true } && shownLevel != session.GameData.HotelLevel && animation is not { IsRunning: true })
            UpdateBar(isImmediate: false, CurrentLevel);
    }

    private static float Ratio(int stars, int target) => target > 0 ? (float)stars / target : 0;

    private void OnGameEvent(IEvent evt)
    {
        if (evt is StarsAddEvent added)
            CreateStarsFlight(added.Amount, added.Position, added.NewHotelLevel);
    }

    private Sequence FillUpTo(int stars)
    {
        var fill = Ratio(stars, CurrentTargetStars);
        SecondaryBarFill.Fill = BarFill.Fill;
        return Tweens.Sequence(this)
            .Then(SecondaryBarFill.FillTo(fill, 0.3f))
            .Wait(0.1f)
            .Then(BarFill.FillTo(fill, 0.7f))
            .With(Count(CurrentStarsCount, stars, 0.7f));
    }

    private Sequence StartNextLevel(Sequence finishing, int stars, int target) => finishing
        .Call(() =>
        {
            CurrentTargetStars = target;
            TargetText.SetNumber(target);
            SecondaryBarFill.Fill = Ratio(stars, target);
        })
        .Then(BarFill.FillTo(Ratio(stars, target), 0.3f))
        .With(Count(CurrentTargetStars, stars, 0.3f));

    private Tween Count(int from, int to, float seconds) => Tweens.Value(this, from, to, seconds, value =>
    {
        CurrentStarsCount = (int)MathF.Round(value);
        CurrentText.SetNumber(CurrentStarsCount);
    });

    private Tween FlyStar(Vector2 viewportPoint)
    {
        var chance = Chance.Decoration;
        var star = StarTemplate.Instantiate(Owner.Parent);
        star.Owner.LocalScale *= chance.Range(0.9f, 1.1f);
        star.MoveToViewportPoint(viewportPoint);

        var (sin, cos) = MathF.SinCos(chance.Index(360));
        var burst = new Vector2(cos, sin) * chance.Range(FlightRadius.X, FlightRadius.Y) * UnitsPerBurstRadius;
        var flightTime = BurstTime + chance.Range(-0.1f, 0.1f);
        return Tweens.Sequence(star)
            .Then(star.SlideTo(star.AnchorOffset + burst, BurstTime, BurstCurve))
            .With(star.Owner.ScaleTo(2.5f, BurstTime, Ease.OutQuad))
            .Then(star.SlideTo(star.AnchoredPositionAt(MoneyFlightRoot.ViewportPoint), flightTime, FlightCurve))
            .With(star.Owner.ScaleTo(0.5f, flightTime, Ease.Linear))
            .OnComplete(star.Owner.Destroy);
    }
}
