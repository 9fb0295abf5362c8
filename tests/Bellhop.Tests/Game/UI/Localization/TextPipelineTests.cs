/*
 * Checks how a text becomes what a label shows: written line breaks are turned into real ones,
 * placeholders are filled, an optional format is wrapped around the result, and capitals are
 * applied at the end. The last test goes through a real label and covers keys that have no text.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.Localization;
using Bellhop.Publisher.Offline;

namespace Bellhop.Tests.Game.UI.Localization;

public sealed class TextPipelineTests
{
    /// <summary>
    /// Filling is all or nothing: with one value for two placeholders, both stay, by then numbered.
    /// In a format, {0} is the text itself and the parameters follow from {1}; a format that asks
    /// for more than there is gets dropped.
    /// </summary>
    [Theory]
    [InlineData(@"one\ntwo\Nthree", "", null, "one\ntwo\nthree")]
    [InlineData("{n} of {n}", "3,10", null, "3 of 10")]
    [InlineData("{n} of {n}", "3", null, "{0} of {1}")]
    [InlineData("Level {n}", "2,spare", null, "Level 2")]
    [InlineData("Level {0}", "2", null, "Level 2")]
    [InlineData("{{x}}", "", null, "{x}")]
    [InlineData("lone { brace", "", null, "lone { brace")]
    [InlineData("{3}", "1", null, "{3}")]
    [InlineData("2", "", "x{0}", "x2")]
    [InlineData("3", "5", "{0}/{1}", "3/5")]
    [InlineData("3", "", "{0}/{1}", "3")]
    [InlineData("3", "5", "{0}/{2}", "3")]
    public void FillsAndWrapsAText(string text, string parameters, string? format, string expected) =>
        Assert.Equal(expected, TextPipeline.Run(text, parameters.Split(',', StringSplitOptions.RemoveEmptyEntries), format));

    /// <summary>
    /// Capitals applied first would turn {n} into {N}, and would leave the filled-in value in lower
    /// case.
    /// </summary>
    [Fact]
    public void CapitalsComeLastSoThatPlaceholdersStillFill() =>
        Assert.Equal("УРОВЕНЬ MAX", TextPipeline.Run("Уровень {n}", ["max"], isUpperCase: true));

    [Fact]
    public void AKeyWithoutATextLeavesWhatIsShown()
    {
        using var test = new TestEngine();
        OfflinePublisher.Install(new() { Texts = _ => new Dictionary<string, string> { ["ui_level"] = "Level {n}" } });
        var text = SceneObject.Create("Text").Add(new Label()).Owner.Add(new LocalizedText { Key = LocalizationKeys.ui_level });

        text.SetValue([7]);
        text.SetValue(LocalizationKeys.button_go);
        text.SetValue(LocalizationKeys.None);

        Assert.Equal("Level 7", text.Text.Text);
        Assert.Equal("", LocalizedText.GetLocalizedText(LocalizationKeys.button_go));
    }
}
