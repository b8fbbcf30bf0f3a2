/*
 * Sets how many numbered avatars there are: 28 male, 29 female, 6 diverse.
 */
using Orindel.Frontend.Profile.PlayerAvatars;

namespace Orindel.Games.Rummy.App.American;

public sealed class VivurOvPlayerAvatars() : NumberedPlayerAvatars(male: 28, female: 29, diverse: 6);
