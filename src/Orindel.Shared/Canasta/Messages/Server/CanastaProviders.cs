using Orindel.Shared.Canasta.Messages.Shared;

namespace Orindel.Shared.Canasta.Messages.Server;

public interface ICreateMeldAllowedProvider
{
    bool IsCreateMeldAllowed { get; set; }
}

public interface ICanastaBonusCardsProvider
{
    List<RedThreeReplacement>? RedThreeReplacements { get; set; }
}

public interface ICanastaScoreInfo
{
    bool IsHandCanasta { get; set; }
}
