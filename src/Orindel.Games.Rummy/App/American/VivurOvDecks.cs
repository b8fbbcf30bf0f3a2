/*
 * Turns three feature flags into the card front and colours a player may use. From copies the
 * flags into an immutable value, so later flag changes need a new one. Admit then settles the
 * front through AdmitFront before the colours, because only the modern front restricts them.
 */
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.CoreGame.Decks;
using static Orindel.Games.Rummy.App.VivurOvDeckNames;

namespace Orindel.Games.Rummy.App.American;

/// <summary>Which of the three card styles the flags allow.</summary>
public readonly record struct VivurOvDecks(bool ModernTwoColors, bool ModernFourColors, bool Simplified)
{
    public static VivurOvDecks From(IFeatureFlagsService flags) =>
        new(
            flags.GetFlag(FeatureFlag.DeckModernEnlargedTwoColorsEnabled),
            flags.GetFlag(FeatureFlag.DeckModernEnlargedFourColorsEnabled),
            flags.GetFlag(FeatureFlag.DeckNumbersSimplifiedFourColorsEnabled)
        );

    /// <summary>The allowed style that is nearest to the stored one.</summary>
    public (string Front, DeckColorType Colors) Admit(string? storedFront, DeckColorType storedColors)
    {
        var front = AdmitFront(storedFront);
        // Colours are forced only when exactly one modern variant is on: with two colours on and
        // four off, a stored FourColors becomes TwoColors. With both on, or both off as in the
        // fallback, the stored colours stay.
        var isFree = front != ModernEnlarged || ModernTwoColors == ModernFourColors;
        return (
            front,
            isFree ? storedColors
            : ModernTwoColors ? DeckColorType.TwoColors
            : DeckColorType.FourColors
        );
    }

    private string AdmitFront(string? stored)
    {
        // A front that no flag governs passes through unchanged, even with all three flags off;
        // null goes on to be given a default.
        if (stored is not (null or "" or ModernEnlarged or NumbersSimplified))
            return stored;
        if (stored == NumbersSimplified && Simplified)
            return NumbersSimplified;
        // Modern is tried before simplified, so a null or stored modern front becomes simplified
        // only when both modern flags are off.
        if (ModernTwoColors || ModernFourColors)
            return ModernEnlarged;
        if (Simplified)
            return NumbersSimplified;

        Log.Error("No deck feature flag is enabled. Using 'ModernEnlarged' as fallback.");
        return ModernEnlarged;
    }
}
