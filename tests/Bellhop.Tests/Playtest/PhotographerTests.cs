/*
 * Takes a series of pictures in a real window, most of them posed to go wrong, and checks what the
 * photographer reports and which files it leaves. Each shot's action sets up its scene, and the
 * results gather in the photographer's lists. The files go to a temporary folder that is deleted
 * afterwards.
 */
using Bellhop.Content.Screens.Widgets;
using Bellhop.Desktop.Canvas;
using Bellhop.Desktop.Windowing;
using Bellhop.Playtest.Screenshots;
using Bellhop.Publisher;
using Bellhop.Tests.Desktop;

namespace Bellhop.Tests.Playtest;

[Collection(nameof(GameWindow))]
public sealed class PhotographerTests : IDisposable
{
    /// <summary>
    /// Unicode assigns no character to this code point, so a font is expected to have no glyph for
    /// it.
    /// </summary>
    private const string Unassigned = "\u0378";
    private const string Sentence = "Far too many words for so small a place";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bellhop-shots");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Faulty_texts_errors_and_moments_that_never_come_are_failures_and_do_not_stop_the_other_pictures()
    {
        Display.Require();
        using var window = GameWindow.Open(new WindowSize(360, 640));
        var photographer = new Photographer(window, folder, CorvaneLanguage.English);
        Shot[] shots =
        [
            new("kept-never", game => game.RunUntil(() => false, seconds: 0.1f)),
            new("kept-glyph", game => game.Popups.Root.AddText(Unassigned, 60, Box.Square(200))),
            new("kept-long", game => game.Popups.Root.AddText(Sentence, 60, Box.Square(200))),
            new("kept-error", _ => Log.Error("Broken")),
            new("kept-sound", _ => { }),
            new("skipped", _ => Log.Error("Posed although filtered out")),
        ];

        // Only leaves out the last shot, whose error would otherwise add a failure.
        photographer.Take(new Series(game => game.RunUntilPlayable(), shots).Only("kept"));

        Assert.Equal(
            [(TextProblem.Fault.MissingGlyph, Unassigned), (TextProblem.Fault.DoesNotFit, Sentence)],
            photographer.TextProblems.Select(problem => (problem.Kind, problem.Text)));
        Assert.Equal(shots[..4].Select(shot => shot.Name), photographer.Failures.Select(failure => failure.Split(':')[0]));
        // Five shots are kept and four fail, so a failure alone does not cost a picture.
        Assert.Equal(4, photographer.Files.Count);
        Assert.Equal(photographer.Files.Order(), folder.GetFiles().Select(file => file.FullName).Order());
    }
}
