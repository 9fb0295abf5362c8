/*
 * Builds one tween sequence per cycle and starts the next when it completes, for as long as
 * isLooping holds. Play reads each piece's present height as its resting height, so it expects the
 * pieces to be at rest. Stop ends the loop and completes the running cycle.
 */
namespace Bellhop.Game.UI.Map;

/// <summary>The map button's call for attention: coins hop, then the pointer squats and jumps, over and over.</summary>
public sealed class MapButtonAttention : Component
{
    private const float CoinHop = 30;
    private const float CoinStagger = 0.05f;
    private const float PointerJump = 25;

    private Tween? cycle;
    private bool isLooping;

    public required IReadOnlyList<ItemsPair> Money { get; init; }

    public required ItemsPair Pointer { get; init; }

    public void Play()
    {
        isLooping = true;
        var sequence = Tweens.Sequence(this);
        for (var coin = 0; coin < Money.Count; coin++)
        {
            foreach (var piece in Money[coin].Pieces)
            {
                var y = piece.LocalPosition.Y;
                sequence.At(0, piece.LocalMoveYTo(y + CoinHop, 0.2f, Ease.OutCubic));
                // Coins rise together but land in turn: coin 0 starts down at 0.2 s, coin 1 at
                // 0.25 s, coin 2 at 0.3 s.
                sequence.At(0.2f + CoinStagger * coin, piece.LocalMoveYTo(y, 0.3f));
            }
        }

        foreach (var piece in Pointer.Pieces)
            AddJump(sequence, piece, CoinStagger * (Money.Count - 1) + 0.3f, trails: piece == Pointer.Item1);
        cycle = sequence.OnComplete(Repeat);
    }

    /// <summary>Puts every piece back at rest.</summary>
    public void Stop()
    {
        // Cleared before Complete, so that a completion that reaches Repeat cannot start another
        // cycle.
        isLooping = false;
        cycle?.Complete();
        cycle = null;
    }

    private static void AddJump(Sequence sequence, SceneObject piece, float start, bool trails)
    {
        // With three coins, start is 0.05 * 2 + 0.3 = 0.4 s, takeOff 0.7 s and fall 1.03 s. The
        // trailing piece rises 0.08 s late, and its 0.25 s rise then ends exactly at fall; its
        // landing squash likewise ends at fall + 0.33, when the last stretch begins.
        var y = piece.LocalPosition.Y;
        var takeOff = start + 0.3f;
        var fall = takeOff + 0.33f;
        sequence
            .At(start, piece.ScaleTo(new Vector3(1, 0.6f, 1), 0.3f))
            .At(takeOff, piece.ScaleTo(1, 0.15f))
            .At(takeOff + (trails ? 0.08f : 0), piece.LocalMoveYTo(y + PointerJump, 0.25f, Ease.OutSine))
            .At(fall, piece.LocalMoveYTo(y, 0.3f, Ease.OutQuad))
            .At(fall + (trails ? 0.18f : 0), piece.ScaleTo(new Vector3(1, 0.76f, 1), 0.15f))
            .At(fall + 0.33f, piece.ScaleTo(1, 0.2f, Ease.InQuad));
    }

    private void Repeat()
    {
        if (isLooping)
            Play();
    }

    /// <summary>Up to three layers of one drawn thing, which move together.</summary>
    public sealed record ItemsPair(SceneObject Item1, SceneObject? Item2 = null, SceneObject? Item3 = null)
    {
        public IReadOnlyList<SceneObject> Pieces { get; } = [.. new[] { Item1, Item2, Item3 }.OfType<SceneObject>()];
    }
}
