using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Orindel.Server.Testing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Server.Tests.Games.Tally;

/// <summary>What a tally client makes of its steps: the model rebuilt from their patches, each checked by its hash.</summary>
internal static class TallyTable
{
    public static string Text(this WirePlayer player)
    {
        var text = "";
        foreach (var step in player.Steps)
        {
            foreach (var (patch, hash) in step.ClientDataModelPatches.Zip(step.ClientDataModelHashes))
            {
                Assert.Equal(hash, MD5.HashData(Encoding.UTF8.GetBytes(text)));
                text = CompressionHelper.ApplyCompressedPatches(text, patch);
            }
        }

        return text;
    }

    public static TallyView? View(this WirePlayer player) =>
        player.Text() is { Length: > 0 } text ? JsonConvert.DeserializeObject<TallyView>(text) : null;

    public static bool IsToAct(this WirePlayer player) => player.View()?.Legal is { Count: > 0 };

    public static bool IsToPlay(this WirePlayer player) =>
        player.View() is { Phase: TallyPhase.Play, Legal.Count: > 0 };

    public static Task Play(this WirePlayer player, params int[] actions) => player.Move([.. actions.Select(Bytes)]);

    public static byte[] Bytes(int action)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, action);
        return bytes;
    }

    public static List<int> Actions(this CoreGameStep step) =>
        [.. step.Messages.Select(message => BinaryPrimitives.ReadInt32LittleEndian(message))];

    /// <summary>The length of the turn that the latest step belongs to, as the client counts it.</summary>
    public static TimeSpan TurnLimit(this WirePlayer player) =>
        player.Steps.Last(step => step.TimeoutTimeStamps.Count > 0) is var step
            ? step.TimeoutTimeStamps[^1] - step.LastAppliedTimeStamps[^1]
            : TimeSpan.Zero;
}
