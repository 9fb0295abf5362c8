/*
 * Builds the whole entrance as one sequence tied to the owner's lifetime. Play hides the pieces at
 * once and places their tweens at absolute times with At, so they overlap freely and the order of
 * the calls does not set the order on screen. Grow scales a piece up from nothing, and Reveal adds
 * a fade to that.
 */
using Bellhop.Engine.Canvas;

namespace Bellhop.Game.UI.Stars;

/// <summary>The flourish with which the level-up popup comes up: stars bounce in, one rolls across, the reward pops.</summary>
public sealed class StarsPopupEntrance
{
    public required Image BigStar { get; init; }

    public required IReadOnlyList<Image> SmallStars { get; init; }

    public required Graphic LevelText { get; init; }

    public required Image StarLine { get; init; }

    public required Image StarMoving { get; init; }

    public required SceneObject RewardRoot { get; init; }

    public required Ease BounceCurve { get; init; }

    /// <summary>The beat that every start and length of the flourish is a share of.</summary>
    public required float StarsBounceDuration { get; init; }

    public required float MovingStarShift { get; init; }

    /// <summary>
    /// In seconds and not multiplied by the beat, like StarRotationDuration: changing
    /// StarsBounceDuration moves the start of the roll but not its length.
    /// </summary>
    public required float MovingStarMoveDuration { get; init; }

    public Ease StarMovementEase { get; init; }

    public Ease StarRotationEase { get; init; }

    public required float StarRotationDuration { get; init; }

    public float StarRotationAngle { get; init; } = 360;

    /// <summary>Hides every piece and brings them in one after another, the button last.</summary>
    public void Play(ILifetime owner, SceneObject button)
    {
        var beat = StarsBounceDuration;
        var sequence = Tweens.Sequence(owner);

        Reveal(BigStar, 0, 1, BounceCurve);
        foreach (var star in SmallStars)
            Reveal(star, 0.25f, 1, BounceCurve);
        Reveal(LevelText, 0.6f, 1, BounceCurve);
        Reveal(StarLine, 1.1f, 0.25f, Ease.Linear);

        var rolling = StarMoving.Owner;
        // The resting place must be read before the shift on the next line, since the roll ends
        // there.
        var restingX = rolling.LocalPosition.X;
        rolling.LocalPosition += Directions.Right * MovingStarShift;
        Grow(rolling, 1.1f, 0.2f, default);
        sequence.At(1.1f * beat, rolling.LocalMoveXTo(restingX, MovingStarMoveDuration, StarMovementEase));
        var turn = Directions.Forward * StarRotationAngle;
        sequence.At(1.1f * beat, rolling.RotateBy(turn, StarRotationDuration, StarRotationEase));

        Grow(RewardRoot, 1.1f, 0.5f, BounceCurve);
        // The button grows from 1.3 to 1.8 beats, after the reward's 1.1 to 1.6; with a beat of
        // 0.5 seconds it starts at 0.65 and is full size at 0.9.
        Grow(button, 1.3f, 0.5f, BounceCurve);

        void Grow(SceneObject piece, float start, float length, Ease ease)
        {
            piece.LocalScale = Vector3.Zero;
            sequence.At(start * beat, piece.ScaleTo(1, length * beat, ease));
        }

        void Reveal(Graphic piece, float start, float length, Ease ease)
        {
            Grow(piece.Owner, start, length, ease);
            piece.Alpha = 0;
            // The fade takes a quarter of a beat whatever the length of the growth, so a piece
            // that bounces for a full beat is opaque for most of it.
            sequence.At(start * beat, piece.FadeTo(1, 0.25f * beat, Ease.Linear));
        }
    }
}
