using System.Security.Cryptography;
using System.Text;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Server.Matches.Simulation;

/// <summary>
/// Writes the steps of a simulated game. Besides its messages, a step of the patch form holds for each action the MD5 of
/// the seat's model text before it, a Brotli patch from that text to the text after it, and the turn's three time
/// stamps. The texts follow from the moves alone, so a restart or a rejoin sends the same patches, byte for byte.
/// </summary>
internal sealed class StepForm(int seats, bool usesPatches)
{
    private readonly bool usesPatches = usesPatches;
    private readonly string[] texts = [.. Enumerable.Repeat("", seats)];

    public Step Begin() => new(this);

    /// <summary>
    /// A step of no actions, such as the reminder of a turn or its renewal. In the patch form it still carries the turn's
    /// time stamps, once each: a renewed turn has a new start and deadline, and the client counts down to those.
    /// </summary>
    public SeatNews Nothing() =>
        new([])
        {
            Complete = usesPatches
                ? (step, turn) =>
                {
                    step.LastAppliedTimeStamps = [turn.Start];
                    step.TimeoutTimeStamps = [turn.Deadline];
                    step.NextTimeStamps = [turn.NextTimeStamp];
                }
                : null,
        };

    internal sealed class Step(StepForm form)
    {
        private readonly List<Func<TurnTime, byte[]>>[] messages =
        [
            .. Enumerable.Range(0, form.texts.Length).Select(_ => new List<Func<TurnTime, byte[]>>()),
        ];
        private readonly List<byte[]>[] hashes =
        [
            .. Enumerable.Range(0, form.texts.Length).Select(_ => new List<byte[]>()),
        ];
        private readonly List<byte[]>[] patches =
        [
            .. Enumerable.Range(0, form.texts.Length).Select(_ => new List<byte[]>()),
        ];

        /// <param name="after">Each seat's model text after the action, or after a simultaneous step's answers.</param>
        public void Add(IEnumerable<string> after, Func<int, IEnumerable<Func<TurnTime, byte[]>>> told)
        {
            foreach (var (seat, text) in after.Index())
            {
                messages[seat].AddRange(told(seat));
                if (!form.usesPatches)
                    continue;

                hashes[seat].Add(MD5.HashData(Encoding.UTF8.GetBytes(form.texts[seat])));
                patches[seat].Add(CompressionHelper.CreateCompressedPatches(form.texts[seat], text));
                form.texts[seat] = text;
            }
        }

        public SeatNews?[] News() =>
            [
                .. Enumerable
                    .Range(0, form.texts.Length)
                    .Select(seat => new SeatNews(messages[seat])
                    {
                        Complete = (step, turn) => Stamp(step, turn, seat),
                    }),
            ];

        private void Stamp(Shared.CoreGame.CoreGameStep step, TurnTime turn, int seat)
        {
            step.ClientDataModelPatches = [.. patches[seat]];
            step.ClientDataModelHashes = [.. hashes[seat]];
            step.LastAppliedTimeStamps = [.. patches[seat].Select(_ => turn.Start)];
            step.TimeoutTimeStamps = [.. patches[seat].Select(_ => turn.Deadline)];
            step.NextTimeStamps = [.. patches[seat].Select(_ => turn.NextTimeStamp)];
        }
    }
}
