/*
 * Measures contrast from the colours held by scene components, not from rendered pixels. Check
 * walks a subtree for its texts, BackgroundOf climbs from each text to a flat colour behind it,
 * and Ratio compares the two by relative luminance. Failures gather in a list, so one run reports
 * them together instead of stopping at the first.
 */
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Tests.Mission;

namespace FowlPlay.Game.Tests.Content;

/// <summary>Every text a player must read on the result screens and on the video buttons stands out from what it is drawn on by 4.5:1 or more.</summary>
public sealed class ContrastTests
{
    private const float Least = 4.5f;

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void Result_screen_and_video_button_texts_read_at_four_and_a_half_to_one(int level)
    {
        var game = new MissionFixture();
        game.StartLevel(level);
        var failures = new List<string>();
        foreach (var canvas in new[] { "MissionCompleteCanvas", "MissionFailCanvas" }) Check(game.Object(canvas), failures);
        game.Engine.Scenes.ForEachObject(true, o =>
        {
            // The object named ".Video" sits two levels below its button, so the check starts at
            // the grandparent to reach the button's texts; one with fewer ancestors is passed
            // over.
            if (o.Name.EndsWith(".Video", StringComparison.Ordinal) && o.Transform.Parent?.Parent?.SceneObject is { } button) Check(button, failures);
            return false;
        });

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Both_language_buttons_read_at_four_and_a_half_to_one_chosen_or_not(string language)
    {
        var game = new Support.GameHarness().AtMenu();
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang(language);
        game.Click("Setting");
        game.Driver.StepFrames(3);
        var failures = new List<string>();
        // Each run sets one language but checks both buttons, so over the two runs each button is
        // measured chosen and not chosen.
        foreach (var option in new[] { "LanguageEnglish", "LanguageChinese" }) Check(game.Object(option), failures);

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>
    /// White on black gives (1 + 0.05) / (0 + 0.05) = 21. Grey 0x77 has a luminance near 0.184, so
    /// white over it gives 1.05 / 0.234, about 4.48, just under the limit.
    /// </summary>
    [Theory]
    [InlineData(0xFFFFFF, 0x000000, 21f)]
    [InlineData(0xFFFFFF, 0xFFFFFF, 1f)]
    [InlineData(0x777777, 0xFFFFFF, 4.48f)]
    public void The_ratio_is_the_usual_relative_luminance_one(int a, int b, float ratio)
    {
        Assert.Equal(ratio, Ratio(Color32.FromRgb((uint)a), Color32.FromRgb((uint)b)), 2);
    }

    private static void Check(SceneObject root, List<string> failures)
    {
        foreach (var text in TextsUnder(root))
        {
            if (text.Color.A == 0 || string.IsNullOrWhiteSpace(text.Text)) continue;
            var background = BackgroundOf(text.SceneObject);
            // A text with no background found is a failure, not a skip, so a layout change cannot
            // quietly take it out of the check.
            if (background is not { } under)
            {
                failures.Add($"\"{text.SceneObject.Name}\" has nothing opaque under it");
                continue;
            }
            float ratio = Ratio(text.Color, under);
            if (ratio < Least) failures.Add($"\"{text.SceneObject.Name}\" ({text.Text}): {ratio:0.00}:1");
        }
    }

    private static IEnumerable<UiText> TextsUnder(SceneObject root)
    {
        if (root.GetComponent<UiText>() is { } own) yield return own;
        foreach (var child in root.Transform.Children)
        {
            foreach (var text in TextsUnder(child.SceneObject)) yield return text;
        }
    }

    // The nearest opaque picture the text is drawn on: an ancestor's own image, or the face a panel puts under its children.
    private static Color32? BackgroundOf(SceneObject text)
    {
        for (var t = text.Transform.Parent; t is not null; t = t.Parent)
        {
            var obj = t.SceneObject;
            // An image with a sprite is passed over, because its colour alone does not tell what
            // is drawn there. The search then tries this ancestor's face before climbing further.
            if (obj.GetComponent<UiImage>() is { Color.A: >= 200 } own && own.Sprite is null) return own.Color;
            if (obj.FindChild(obj.Name + ".Face")?.GetComponent<UiImage>() is { Color.A: >= 200 } face) return face.Color;
        }
        return null;
    }

    private static float Ratio(Color32 a, Color32 b)
    {
        float la = Luminance(a), lb = Luminance(b);
        // Larger over smaller makes the order of the arguments irrelevant, and the 0.05 keeps
        // black from dividing by zero.
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color32 c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    private static float Linear(byte channel)
    {
        float v = channel / 255f;
        // Channels 0 to 10 take the straight line (10 / 255 is about 0.0392); from 11 up the power
        // curve applies.
        return v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
    }
}
