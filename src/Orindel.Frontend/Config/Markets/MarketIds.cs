/*
 * Names the regional variants as the strings that detectors return and the market service holds.
 */
namespace Orindel.Frontend.Config.Markets;

public static class MarketIds
{
    public const string International = "international";
    public const string Usa = "usa";
    public const string Germany = "germany";
    public const string France = "france";
    public const string Italy = "italy";
    public const string Netherlands = "netherlands";
}
