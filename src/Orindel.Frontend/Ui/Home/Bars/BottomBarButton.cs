using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Lists;

namespace Orindel.Frontend.Ui.Home.Bars;

/// <summary>
/// A feature's way in from the bottom bar, between the inbox and the help. Its label is the text
/// "BottomBar.{Name}", and <see cref="Open"/> gets the bar's referrer.
/// </summary>
public sealed record BottomBarButton(
    string Name,
    int Position,
    MaterialIconKind Icon,
    Color Color,
    FeatureButtonId Id,
    Action<string> Open
) : IListEntry
{
    /// <summary>While this flag is off, a locked stand-in that says "coming soon" keeps the button's place.</summary>
    public FeatureFlag? Flag { get; init; }

    /// <summary>While this holds, the live button wears a padlock; the feature says why when it is pressed.</summary>
    public Func<bool>? Locked { get; init; }

    /// <summary>The level that opens the feature: below it the live button wears the padlock too.</summary>
    public Func<int>? UnlockLevel { get; init; }

    /// <summary>Builds the feature's count, worn in the button's corner.</summary>
    public Func<Node>? Badge { get; init; }
}
