namespace Orindel.Frontend.Config.Flags;

/// <summary>The prefixes that tell apart the keys of the login's configuration map.</summary>
public static class AbTestingParameter
{
    public const string FeatureFlagPrefix = "ff_";
    public const string BackendPrefix = "bp_";
    public const string FrontendPrefix = "fp_";
}

public static class FrontendParameter
{
    public const string TableSuggestionLevel = "TableSuggestionLevel";
    public const string PostGameTableSuggestion = "PostGameTableSuggestion";
}
