/*
 * Configures the numbered avatars with 28 for male, 29 for female and 6 for diverse.
 */
using Orindel.Frontend.Profile.PlayerAvatars;

namespace Orindel.Games.Backgammon.App;

public sealed class BackgammonPlayerAvatars() : NumberedPlayerAvatars(male: 28, female: 29, diverse: 6);
