/*
 * Plain data for one routing rule; unset parts stay null.
 */
namespace Orindel.Shared.Backend.Descriptors;

public sealed class UrlDispatchRuleInfo
{
    public string? Domain { get; set; }
    public string? Path { get; set; }
    public string? Service { get; set; }
}
