using System.Globalization;
using Orindel.Server.Players;
using Orindel.Server.Storage;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Profile;
using Orindel.Shared.Utilities;

namespace Orindel.Server.Features.Events.Tandem;

/// <summary>
/// The partners of a tandem run are the server's own players, each with a public profile that the screens show. A
/// partner feeds its pet on a schedule of time: by three quarters of the run it has given its share of everything the
/// pet needs, a little at each step, and never more than the pet still needs. The player takes the food over with
/// "ConfirmPetFeeding".
/// </summary>
internal static class TandemPartners
{
    public const int Pool = 24;
    public const int Steps = 96;
    private const int FullShareAtStep = 72;
    private const double Share = 0.5;

    public static string IdOf(int number) => string.Create(CultureInfo.InvariantCulture, $"tandem-partner-{number:00}");

    /// <summary>Four partners from the pool, different ones for different players, each with a stored profile.</summary>
    public static IReadOnlyList<string> Pick(
        Transaction store,
        string playerId,
        string instanceId,
        int level,
        int count
    )
    {
        var first = UniformHashingAlgorithm.GetHash($"{playerId}/{instanceId}", Pool);
        var partners = Enumerable.Range(0, count).Select(index => IdOf((first + index * 5) % Pool + 1)).ToList();
        foreach (var (index, partner) in partners.Index())
        {
            var path = PlayerProfileConstants.GetPublicProfileDocumentPath(store.Root, partner);
            if (store.Exists(path))
                continue;
            var profile = NewPlayer.Profile(partner, index % 2 == 0 ? "German" : null, store.Now);
            profile.Level = Math.Max(1, level + index - 1);
            profile.Region = PlayerRegions.AllRegions[
                UniformHashingAlgorithm.GetHash(partner, PlayerRegions.AllRegions.Count)
            ];
            store.Set(path, profile);
        }
        return partners;
    }

    /// <summary>What the partners have fed since the last look; it waits for the player's confirmation.</summary>
    public static void Feed(TandemEventSeasonProgress run, EventFeatureSeasonProgress header, DateTime now)
    {
        var step = (header.EndDate - header.StartDate) / Steps;
        if (step <= TimeSpan.Zero)
            return;
        var steps = (int)Math.Clamp((now - header.StartDate) / step, 0, FullShareAtStep);
        foreach (var pet in run.PetProgresses.Values)
        {
            var all = TandemRecords.Goals(run).Sum();
            var due = (int)((long)(all * Share) * steps / FullShareAtStep);
            var gift = Math.Min(
                due - pet.TotalPartnerFoodSpentIncreasedPrecision,
                TandemRecords.StillNeeded(run, pet) - pet.PetWasFedByPartnerIncreasedPrecision
            );
            if (gift <= 0)
                continue;
            pet.PetWasFedByPartnerIncreasedPrecision += gift;
            pet.TotalPartnerFoodSpentIncreasedPrecision += gift;
        }
    }
}
