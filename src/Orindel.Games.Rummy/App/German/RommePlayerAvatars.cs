/*
 * Sets the number of avatars for each group, with none for diverse.
 */
using Orindel.Frontend.Profile.PlayerAvatars;

namespace Orindel.Games.Rummy.App.German;

public sealed class RommePlayerAvatars() : NumberedPlayerAvatars(male: 16, female: 17, diverse: 0);
