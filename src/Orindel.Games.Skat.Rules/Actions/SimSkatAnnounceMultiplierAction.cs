namespace Orindel.Games.Skat.Rules.Actions;

/// <summary>What the declarer announces, and the level a scored game reached (Schneider and Schwarz are only reached).</summary>
public enum SimSkatAnnounceMultiplierAction
{
    Unknown = -1,
    Basic = 56,
    Schneider = 57,
    SchneiderAnnounced = 58,
    Schwarz = 59,
    SchwarzAnnounced = 60,
    Ouvert = 61,
}
