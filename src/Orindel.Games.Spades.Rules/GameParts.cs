using Orindel.Shared.Games;

// What finds the game reads these, not every type of the assembly.
[assembly: GamePart(typeof(Orindel.Games.Spades.Rules.SpadesInfo))]
[assembly: GamePart(typeof(Orindel.Games.Spades.Rules.Server.SpadesRules))]
[assembly: GamePart(typeof(Orindel.Games.Spades.Rules.Design.SpadesDesign))]
