using Orindel.Shared.Games;

// What finds the game reads these, not every type of the assembly.
[assembly: GamePart(typeof(Orindel.Games.Pebbles.Tests.Game.PebblesInfo))]
[assembly: GamePart(typeof(Orindel.Games.Pebbles.Tests.Game.PebblesGame))]
[assembly: GamePart(typeof(Orindel.Games.Pebbles.Tests.Game.PebblesDesign))]
[assembly: GamePart(typeof(Orindel.Games.Pebbles.Tests.Server.PebblesRules))]
