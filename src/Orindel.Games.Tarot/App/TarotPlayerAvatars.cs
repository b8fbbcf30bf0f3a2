/*
 * Sets Tarot's numbered avatars: 16 male, 17 female and no diverse ones.
 */
using Orindel.Frontend.Profile.PlayerAvatars;

namespace Orindel.Games.Tarot.App;

public sealed class TarotPlayerAvatars() : NumberedPlayerAvatars(male: 16, female: 17, diverse: 0);
