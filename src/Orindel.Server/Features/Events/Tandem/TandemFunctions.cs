using Orindel.Server.Functions;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using static Orindel.Shared.Features.Events.EventFeatureRequests;

namespace Orindel.Server.Features.Events.Tandem;

/// <summary>
/// Feeds the pets what the player gave on the screen. Each pet takes at most what is left of the balance and what its
/// stage still lacks, so a repeated or forged request can neither overdraw the balance nor skip a stage; the item id
/// of a request counts for nothing, the amount is food.
/// </summary>
internal sealed class FeedPetFunction : BackendFunction<FeedPet.RequestPayload, FeedPet.ResponsePayload>
{
    protected override FeedPet.ResponsePayload Handle(Call call, FeedPet.RequestPayload request)
    {
        var (book, run) = Running(call);
        foreach (var (petId, item) in request.FedPets ?? [])
        {
            if (!run.PetProgresses.TryGetValue(petId, out var pet) || item is null || item.Amount <= 0)
                continue;
            var rank = pet.PetMilestoneRewardRankIncreasedPrecision;
            var goals = TandemRecords.Goals(run);
            if (pet.PetComplete || rank.Rank > goals.Count)
                continue;
            var toGoal = (goals[rank.Rank - 1] - rank.Points + TandemRecords.Hundredths - 1) / TandemRecords.Hundredths;
            var fed = (int)Math.Min(item.Amount, Math.Min(run.AvailableUserFood, Math.Max(0, toGoal)));
            if (fed <= 0)
                continue;
            run.AvailableUserFood -= fed;
            pet.TotalUserFoodSpentIncreasedPrecision += fed * TandemRecords.Hundredths;
            TandemRecords.Feed(run, pet, fed * TandemRecords.Hundredths, book.Now);
        }
        return new();
    }

    public static (EventBook Book, TandemEventSeasonProgress Run) Running(Call call)
    {
        var book = EventBook.Renewed(call);
        return
            book.Main is { } header
            && header.IsTandemEvent()
            && book.Progress.GetTandemEventById(header.EventInstanceId) is { } run
            ? (book, run)
            : throw new RefusedException("No tandem event is running.");
    }
}

/// <summary>The player takes over what the partner has fed a pet; nothing pending, nothing changes.</summary>
internal sealed class ConfirmPetFeedingFunction
    : BackendFunction<ConfirmPetFeeding.RequestPayload, ConfirmPetFeeding.ResponsePayload>
{
    protected override ConfirmPetFeeding.ResponsePayload Handle(Call call, ConfirmPetFeeding.RequestPayload request)
    {
        var (book, run) = FeedPetFunction.Running(call);
        if (request.PetId is not { } petId || !run.PetProgresses.TryGetValue(petId, out var pet))
            throw new RefusedException("The tandem event has no such pet.");
        var pending = pet.PetWasFedByPartnerIncreasedPrecision;
        pet.PetWasFedByPartnerIncreasedPrecision = 0;
        var wasComplete = pet.PetComplete;
        var evolved = TandemRecords.Feed(run, pet, pending, book.Now);
        pet.PetWasCompletedByPartner |= !wasComplete && pet.PetComplete;
        return new() { PetWasEvolved = evolved ? "true" : "false" };
    }
}
