/*
 * Fixes what a game must supply: its action count, players, utility bounds and first state.
 * SimState reads the two counts when it is constructed. The tensor shapes are optional, but until
 * a game overrides one, both the shape method and its matching size method throw
 * NotSupportedException.
 */
namespace Orindel.Shared.CoreGame.Simulation;

public enum TensorLayout
{
    HWC,
    CHW,
}

/// <summary>A game whose moves are plain integers, and whose rules client and server both run.</summary>
public abstract class SimGame(SimGameType gameType)
{
    public SimGameType GetGameType() => gameType;

    public abstract int NumDistinctActions();

    public abstract SimState NewInitialState();

    public abstract int NumPlayers();

    public abstract double MinUtility();

    public abstract double MaxUtility();

    public abstract double UtilitySum();

    public virtual int[] InformationStateTensorShape() =>
        throw new NotSupportedException("InformationStateTensorShape unimplemented.");

    public virtual int[] ObservationTensorShape() =>
        throw new NotSupportedException("ObservationTensorShape unimplemented.");

    public virtual TensorLayout ObservationTensorLayout() => TensorLayout.CHW;

    public int InformationStateTensorSize() => SizeOf(InformationStateTensorShape());

    public int ObservationTensorSize() => SizeOf(ObservationTensorShape());

    /// <summary>
    /// An empty shape counts as 0 elements, where a plain product would give 1; a shape of [4, 3,
    /// 2] gives 24.
    /// </summary>
    private static int SizeOf(int[] shape) => shape.Length == 0 ? 0 : shape.Aggregate((size, length) => size * length);
}
