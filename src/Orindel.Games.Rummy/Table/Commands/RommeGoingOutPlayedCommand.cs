using Orindel.Games.Rummy.Rules.Messages.Server;

namespace Orindel.Games.Rummy.Table.Commands;

/// <summary>In Rommé nobody goes out in one move, so the server never sends this.</summary>
public sealed class RommeGoingOutPlayedCommand : RommeServerMessageCommand<GoingOutPlayedMessageValue>
{
    public override void Execute(bool isInstant) =>
        Log.Info("## RommeGoingOutPlayedCommand::Execute ## - Not implemented yet ...");
}
