/*
 * Small views of message data, so that code can handle a property without depending on the
 * concrete message class.
 */
using Orindel.Games.Canasta.Rules.Messages.Shared;

namespace Orindel.Games.Canasta.Rules.Messages.Server;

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
