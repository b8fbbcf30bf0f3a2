/*
 * Keeps the avatar frame on the public profile in step with the inventory. One function puts on a
 * frame that the player holds and copies its expiry date to the profile; the other drops expired
 * frames from the inventory, then resets the profile if its frame is gone. Both compare with
 * call.Now, and a frame that expires at exactly that moment can still be put on and is not yet
 * removed.
 */
using Orindel.Server.Functions;
using Orindel.Shared.Items;
using static Orindel.Shared.Backend.Requests.MetaGameRequests;

namespace Orindel.Server.Players;

/// <summary>Puts on a frame that the player owns. The default frame takes it off, and the answer then names none.</summary>
internal sealed class SetAvatarFrameFunction
    : BackendFunction<SetAvatarFrame.RequestPayload, SetAvatarFrame.ResponsePayload>
{
    protected override SetAvatarFrame.ResponsePayload Handle(Call call, SetAvatarFrame.RequestPayload request)
    {
        var id = request.AvatarFrame?.Id ?? throw new RefusedException("No frame is named.");
        if (id.IsDefaultAvatarFrameString())
        {
            call.Player.PublicProfile.AvatarFrameInfo = new();
            return new();
        }

        var frame =
            call.Player.Inventory.Find(item =>
                item.Id == id
                && item.Id.IsAvatarFrameConfigString()
                && item.Amount > 0
                && item.GetExpiryDate() >= call.Now
            ) ?? throw new RefusedException("The player has no such frame.");
        call.Player.PublicProfile.AvatarFrameInfo = new() { AvatarFrameId = id, ExpiryDate = frame.GetExpiryDate() };
        return new() { SetAvatarFrame = frame };
    }
}

internal sealed class DeleteExpiredAvatarFramesFunction
    : BackendFunction<DeleteExpiredAvatarFrames.RequestPayload, DeleteExpiredAvatarFrames.ResponsePayload>
{
    protected override DeleteExpiredAvatarFrames.ResponsePayload Handle(
        Call call,
        DeleteExpiredAvatarFrames.RequestPayload request
    )
    {
        var (inventory, profile) = (call.Player.Inventory, call.Player.PublicProfile);
        inventory.RemoveAll(item => item.Id.IsAvatarFrameConfigString() && item.GetExpiryDate() < call.Now);
        // Runs after the removal, so it sees only what is left: a second item with the same id
        // that has not expired keeps the frame on.
        if (!inventory.Exists(item => item.Id == profile.AvatarFrameInfo.AvatarFrameId))
            profile.AvatarFrameInfo = new();
        return new();
    }
}
