using Orindel.Shared.Games;

// What finds the game reads these, not every type of the assembly.
[assembly: GamePart(typeof(Orindel.Games.Tarot.Rules.TarotInfo))]
[assembly: GamePart(typeof(Orindel.Games.Tarot.Rules.Server.TarotRules))]
[assembly: GamePart(typeof(Orindel.Games.Tarot.Rules.Design.TarotDesign))]
