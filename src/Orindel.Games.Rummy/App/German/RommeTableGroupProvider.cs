/*
 * Takes all its behaviour from RummyTableGroupProvider and adds nothing.
 */
namespace Orindel.Games.Rummy.App.German;

public sealed class RommeTableGroupProvider : RummyTableGroupProvider;
