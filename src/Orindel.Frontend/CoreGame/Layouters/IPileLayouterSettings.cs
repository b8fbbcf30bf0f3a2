namespace Orindel.Frontend.CoreGame.Layouters;

public interface IPileLayouterSettings
{
    /// <summary>Every layouter places its cards without animation.</summary>
    bool MoveInstant { get; set; }
}
