using System.ComponentModel;
using Newtonsoft.Json;

namespace Orindel.Games.Backgammon.Rules.MatchState;

/// <summary>How often the stake was doubled and who holds the cube; the server decides who may double.</summary>
public sealed class DoublingCube
{
    public int DoublingCount { get; set; }

    /// <summary>−1 while the cube lies in the middle.</summary>
    [DefaultValue(-1)]
    public int OwnerIndex { get; set; } = -1;

    [JsonIgnore]
    public int Multiplier => BackgammonSharedCoreGameUtils.CalculateDoublingCubeMultiplier(DoublingCount);

    [JsonIgnore]
    public bool HasOwner => OwnerIndex >= 0;

    public void Reset()
    {
        DoublingCount = 0;
        OwnerIndex = -1;
    }

    public override string ToString() =>
        $"{nameof(DoublingCount)}: {DoublingCount}{Environment.NewLine}{nameof(Multiplier)}: {Multiplier}{Environment.NewLine}"
        + $"{nameof(OwnerIndex)}: {OwnerIndex}{Environment.NewLine}{nameof(HasOwner)}: {HasOwner}";
}
