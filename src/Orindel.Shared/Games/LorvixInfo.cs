using Orindel.Shared.Backend.Projects;

namespace Orindel.Shared.Games;

/// <summary>The game-selection hub: a scene of its own, and the cloud projects of the family's first game.</summary>
public sealed class LorvixInfo : GameInfo
{
    private const GameId ProjectsOf = (GameId)1;

    public override GameId Id => GameId.Lorvix;
    public override string Code => "lorvix";
    public override string Name => "Lorvix";
    public override string DefineSymbol => "LORVIX";
    public override bool IsHub => true;
    public override bool TakesLinks => false;

    public override FrontendGameInfo Frontend => new(Name, Id, null, "Assets/Content/Lorvix/Lorvix", [DefineSymbol]);

    protected override IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings> DescribeProjects() =>
        GameInfos.Get(ProjectsOf).Projects;
}
