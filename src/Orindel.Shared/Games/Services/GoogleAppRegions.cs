/*
 * Names Google cloud regions as constants, so that callers share one spelling.
 */
namespace Orindel.Shared.Games.Services;

public static class GoogleAppRegions
{
    public const string EuropeWest = "europe-west";
    public const string EuropeWest3 = "europe-west3";
    public const string USCentral1 = "us-central1";
}
