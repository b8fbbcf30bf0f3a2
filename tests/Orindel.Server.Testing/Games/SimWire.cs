using System.Security.Cryptography;
using System.Text;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Server.Testing.Games;

/// <summary>
/// How a game on the simulation engine tells a seat its client model: as patches of its text, each checked against the
/// hash of the text it applies to. Its actions travel as <see cref="Orindel.Shared.CoreGame.Simulation.SimActions"/>.
/// </summary>
public static class SimWire
{
    /// <summary>The model's text as the client rebuilds it from the steps, in order.</summary>
    public static string ModelText(IEnumerable<CoreGameStep> steps, string text = "")
    {
        foreach (var step in steps)
        foreach (var (patch, hash) in step.ClientDataModelPatches.Zip(step.ClientDataModelHashes))
        {
            Assert.Equal(hash, MD5.HashData(Encoding.UTF8.GetBytes(text)));
            text = CompressionHelper.ApplyCompressedPatches(text, patch);
        }

        return text;
    }
}
