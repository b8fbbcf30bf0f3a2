/*
 * Supplies the id of the tournaments feature as a settable property with a default.
 */
namespace Orindel.Shared.Definitions;

public sealed class FeatureIds
{
    public string Tournaments { get; set; } = "Tournaments";
}
