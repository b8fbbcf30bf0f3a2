using Autofac;
using Orindel.Frontend.App.Settings;

namespace Orindel.TestAutomation.Driving;

public abstract partial class AppDriver
{
    /// <summary>Long enough for a card in flight to have passed on.</summary>
    private const double Settling = 0.5;

    private readonly HashSet<string> coveredTexts = [];

    /// <summary>
    /// Whether a click at a table first looks, as the player does, for texts that another widget covers, and logs each
    /// such text once as an error, which fails the next wait. Off unless a test asks: a bot's passing word or a toast
    /// that happens to stand over a text at the moment of a click would fail whichever test clicked then.
    /// </summary>
    public bool LooksForCoveredTexts { get; set; }

    private bool IsAtTable =>
        Stage.Scenes.Loaded[^1].Scope.TryResolve<SceneCatalog>(out var scenes)
        && Stage.Scenes.Loaded.Any(scene => scene.Name == scenes.CoreGameScene);

    private void LookForCoveredTexts()
    {
        if (!LooksForCoveredTexts || !IsAtTable)
            return;

        // What covers a text only on its way past, as a card dealt over a pile's mark, is gone a moment later.
        var seen = Stage.FindCoveredTexts().Select(Describe).ToHashSet();
        if (seen.Count == 0)
            return;
        Host.RunFor(Settling);
        foreach (var hit in Stage.FindCoveredTexts().Where(hit => seen.Contains(Describe(hit))))
        {
            if (coveredTexts.Add($"{hit.Text.Node.Path} {hit.Cover.Node.Path}"))
                Log.Error(
                    $"[Overlap] \"{hit.Text.PlainText}\" at {hit.Text.Node.Path} is covered by {hit.Cover.Node.Path}"
                );
        }
    }

    private static string Describe(CoveredText hit) =>
        $"{hit.Text.Node.Path} {Round(hit.Text.Node.ScreenRect)} {hit.Cover.Node.Path} {Round(hit.Cover.Node.ScreenRect)}";

    private static (int, int, int, int) Round(Rect rect) =>
        ((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
}
