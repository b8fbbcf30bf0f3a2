using Newtonsoft.Json;
using Orindel.Server.Testing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Server.Tests.Games.Tally;

/// <summary>What a tally client makes of its steps: the model rebuilt from their patches, each checked by its hash.</summary>
internal static class TallyTable
{
    public static string Text(this WirePlayer player)
    {
        var mirror = new TallyMirror();
        mirror.CatchUp(player.Steps);
        return mirror.Text;
    }

    public static TallyView? View(this WirePlayer player) =>
        player.Text() is { Length: > 0 } text ? JsonConvert.DeserializeObject<TallyView>(text) : null;

    public static bool IsToAct(this WirePlayer player) => player.View()?.Legal is { Count: > 0 };

    public static bool IsToPlay(this WirePlayer player) =>
        player.View() is { Phase: TallyPhase.Play, Legal.Count: > 0 };

    public static Task Play(this WirePlayer player, params int[] actions) =>
        player.Move([.. actions.Select(SimActions.Write)]);

    public static List<int> Actions(this CoreGameStep step) => [.. step.Messages.Select(SimActions.Read)];

    /// <summary>The length of the turn that the latest step belongs to, as the client counts it.</summary>
    public static TimeSpan TurnLimit(this WirePlayer player) =>
        player.Steps.Last(step => step.TimeoutTimeStamps.Count > 0) is var step
            ? step.TimeoutTimeStamps[^1] - step.LastAppliedTimeStamps[^1]
            : TimeSpan.Zero;
}

/// <summary>A tally seat's table as its client follows it step by step; it plays the highest number it may.</summary>
internal sealed class TallyMirror : IWireTable
{
    private readonly List<CoreGameStep> heard = [];
    private string text = "";

    public IReadOnlyList<CoreGameStep> Heard => heard;
    public TallyView? View { get; private set; }

    /// <summary>Until the seat is told anything new, an answer given among seats asked together stands.</summary>
    private bool hasAnswered;

    public bool IsToMove => !hasAnswered && View?.Legal is { Count: > 0 };
    public bool IsOver => View?.Phase == TallyPhase.Over;

    /// <summary>The model's text, by which two clients' tables compare.</summary>
    public string Text => text;

    public void CatchUp(IReadOnlyList<CoreGameStep> steps)
    {
        var before = text;
        text = SimWire.ModelText(steps.Skip(heard.Count), text);
        heard.AddRange(steps.Skip(heard.Count));
        hasAnswered &= text == before;
        View = text.Length > 0 ? JsonConvert.DeserializeObject<TallyView>(text) : null;
    }

    public byte[] Choose()
    {
        hasAnswered = true;
        return SimActions.Write(View!.Legal!.Where(action => action != TallyGame.Doubling).Max());
    }
}
