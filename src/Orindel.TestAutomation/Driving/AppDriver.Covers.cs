using Autofac;
using Orindel.Frontend.App.Settings;

namespace Orindel.TestAutomation.Driving;

public abstract partial class AppDriver
{
    /// <summary>Long enough for a card in flight to have passed on.</summary>
    private const double Settling = 0.5;

    private readonly HashSet<string> coveredTexts = [];

    /// <summary>
    /// Whether a click at a table first looks, as the player does, for texts that another widget covers at rest, and
    /// logs each such text once as an error, which fails the next wait. What is on its way (a card dealt, a toast, a
    /// banner, a bot's word that goes after its time) passes over what lies below it for a moment and is not looked at.
    /// </summary>
    public bool LooksForCoveredTexts { get; set; } = true;

    private bool IsAtTable =>
        Stage.Scenes.Loaded[^1].Scope.TryResolve<SceneCatalog>(out var scenes)
        && Stage.Scenes.Loaded.Any(scene => scene.Name == scenes.CoreGameScene);

    private void LookForCoveredTexts()
    {
        if (!LooksForCoveredTexts || !IsAtTable)
            return;

        var seen = CoveredAtRest().Select(Describe).ToHashSet();
        if (seen.Count == 0)
            return;

        // What a frame catches just before it starts on its way, as a card the bot has just played, moves on by then.
        Host.RunFor(Settling);
        foreach (var hit in CoveredAtRest().Where(hit => seen.Contains(Describe(hit))))
        {
            if (coveredTexts.Add($"{hit.Text.Node.Path} {hit.Cover.Node.Path}"))
                Log.Error(
                    $"[Overlap] \"{hit.Text.PlainText}\" at {hit.Text.Node.Path} is covered by {hit.Cover.Node.Path}"
                );
        }
    }

    private IEnumerable<CoveredText> CoveredAtRest() =>
        Stage.FindCoveredTexts().Where(hit => !IsPassing(hit.Text.Node) && !IsPassing(hit.Cover.Node));

    /// <summary>
    /// Whether the node or one around it is moving, fading or timed to go: a tween that ends plays on it or is bound to
    /// its life, or a clip that ends plays on it.
    /// </summary>
    private bool IsPassing(Node node)
    {
        for (Node? around = node; around is not null; around = around.Parent)
        {
            if (
                Stage.Tweens.IsPassing(around) || around.Get<ClipPlayer>() is { IsPlaying: true, Clip.IsLooping: false }
            )
                return true;
        }

        return false;
    }

    private static string Describe(CoveredText hit) =>
        $"{hit.Text.Node.Path} {Round(hit.Text.Node.ScreenRect)} {hit.Cover.Node.Path} {Round(hit.Cover.Node.ScreenRect)}";

    private static (int, int, int, int) Round(Rect rect) =>
        ((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
}
