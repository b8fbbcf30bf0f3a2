using Orindel.Shared.Games;

// What finds the game reads these, not every type of the assembly.
[assembly: GamePart(typeof(Orindel.Games.Skat.Rules.SkatInfo))]
[assembly: GamePart(typeof(Orindel.Games.Skat.Rules.Server.SkatRules))]
[assembly: GamePart(typeof(Orindel.Games.Skat.Rules.Design.SkatDesign))]
