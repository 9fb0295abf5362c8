/*
 * Each run of Take launches its own staged game, prepares it once, then poses and saves the shots
 * in order. The current subject names the file to be written and labels each failure, also those
 * that the canvas reports through its event, so it is set before any work runs. Timeouts and file
 * errors become failures in the list; other exceptions reach the caller.
 */
using Bellhop.Desktop.Canvas;
using Bellhop.Desktop.Windowing;
using Bellhop.Playtest.Hosting;
using Bellhop.Publisher;

namespace Bellhop.Playtest.Screenshots;

/// <summary>Steps a game unseen and draws only the frames that become pictures.</summary>
public sealed class Photographer
{
    private readonly GameWindow window;
    private readonly DirectoryInfo folder;
    private readonly CorvaneLanguage language;
    private readonly List<string> files = [];
    private readonly List<TextProblem> textProblems = [];
    private readonly List<string> failures = [];
    private string subject = "";

    public Photographer(GameWindow window, DirectoryInfo folder, CorvaneLanguage language)
    {
        (this.window, this.folder, this.language) = (window, folder, language);
        window.Canvas.TextProblemFound += Note;
    }

    public IReadOnlyList<string> Files => files;

    public IReadOnlyList<TextProblem> TextProblems => textProblems;

    /// <summary>Faulty texts, logged errors, and pictures that could not be taken.</summary>
    public IReadOnlyList<string> Failures => failures;

    public void Take(Series series)
    {
        // A filter can leave a series empty; returning here spares a launch and keeps Shots[0]
        // valid below.
        if (series.Shots.Count == 0)
            return;

        using var game = new StagedGame(new HeadlessOptions
        {
            Language = language,
            IsDeveloper = series.IsDeveloper,
            ScreenSize = new Vector2(window.Size.Width, window.Size.Height),
            RemoteConfig = StagedGame.WithoutOffers + series.RemoteConfig,
        });
        subject = series.Shots[0].Name;
        // Every shot starts from the prepared state, so a failed preparation gives up the whole
        // series.
        if (!Attempt(game, series.Prepare))
            return;

        foreach (var shot in series.Shots)
        {
            subject = shot.Name;
            // The joined delegate runs Pose first; if that times out, Save is skipped and the loop
            // goes on.
            Attempt(game, shot.Pose + Save);
        }
    }

    private void Save(StagedGame game)
    {
        var path = Path.Combine(folder.FullName, $"{subject}.png");
        window.SaveScreenshot(path);
        files.Add(path);
    }

    private bool Attempt(StagedGame game, Action<StagedGame> work)
    {
        try
        {
            work(game);
            return true;
        }
        catch (Exception problem) when (problem is TimeoutException or IOException or UnauthorizedAccessException)
        {
            failures.Add($"{subject}: {problem.Message.TrimEnd()}");
            return false;
        }
        finally
        {
            // This runs after success too, so a saved picture can still have failures.
            failures.AddRange(game.Log.TakeErrors().Distinct().Select(error => $"{subject}: {error}"));
        }
    }

    private void Note(TextProblem problem)
    {
        if (textProblems.Contains(problem))
            return;

        textProblems.Add(problem);
        failures.Add($"{subject}: {problem.Kind} in \"{problem.Text}\" at {problem.ObjectPath}");
    }
}
