/*
 * Sends a batch of invalid profile changes for name, avatar, region and avatar frame, and expects
 * InvalidData for each. The public profile is serialized before and after the batch, so a change
 * to any serialized field fails the test, even one made by a refused request.
 */
using Newtonsoft.Json;
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;
using static Orindel.Shared.Backend.Requests.MetaGameRequests;

namespace Orindel.Server.Tests.Players;

public sealed class ProfileFunctionTests
{
    [Fact]
    public async Task WhatTheClientWouldNeverSendIsRefusedAndChangesNothing()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        // The player holds a chip, so the frame request for it below cannot be refused merely
        // because the item is not owned.
        player.Grant(ItemConstants.SC, 1);
        // This frame ran out an hour ago but still lies in the inventory, so holding the item must
        // not be enough to wear it.
        server.Run(store =>
            store
                .Player(player.Id)
                .Inventory.Add(new("item_avf_basic_1", 1, new() { ExpiryDate = store.Now.AddHours(-1) }))
        );
        var before = JsonConvert.SerializeObject(player.PublicProfile);
        // The names are missing, too short at two letters, too long at sixteen, or contain a
        // space, markup or a line break. The break at the end matters because a .NET pattern
        // closed with $ also matches just before a final newline.
        IBackendRequestPayload[] requests =
        [
            .. new[] { null, "Jo", "SixteenLettersXX", "Jo Ann", "<b>Jo", "Joe\n" }.Select(
                name => new SetPlayerName.RequestPayload { PlayerName = name }
            ),
            .. new[] { null, "item_sc", "https://pictures.example/me" }.Select(avatar => new SetAvatar.RequestPayload
            {
                Avatar = avatar,
            }),
            new SetAvatar.RequestPayload
            {
                Avatar = $"https://{PlayerAvatarConstants.SocialApiHost}/1/picture",
                AvatarSource = AuthProviderIds.Facebook,
            },
            .. new[] { null, "Atlantis" }.Select(region => new SetPlayerRegion.RequestPayload
            {
                PlayerRegion = region,
            }),
            // Expired, not owned, and no frame.
            .. new[] { "item_avf_basic_1", "item_avf_basic_2", ItemConstants.SC }.Select(
                id => new SetAvatarFrame.RequestPayload { AvatarFrame = new(id, 1) }
            ),
            new SetAvatarFrame.RequestPayload(),
        ];

        foreach (var request in requests)
            Assert.Equal(RequestErrorCode.InvalidData, await player.Call(request));

        Assert.Equal(before, JsonConvert.SerializeObject(player.PublicProfile));
    }
}
