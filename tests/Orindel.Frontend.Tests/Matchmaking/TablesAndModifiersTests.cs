/*
 * Runs table play and table modifiers against a test host with a server behind it, through the
 * client services resolved from that host. Tests set level and chips on the client's profile, move
 * the host's clock to choose the day, start the modifier service and then drive its refreshes and
 * its onboarding and news checks. Results are read from the posts the client sent, the screens
 * opened and the ticket data of the started game. The service has to be started after the clock is
 * moved, and screens are closed by hand through their CompleteAction.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Match.TableModifiers;
using Orindel.Shared.Matchmaking.TableModifiers;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataConstants;

namespace Orindel.Frontend.Tests.Matchmaking;

public sealed class TablesAndModifiersTests : TableTestBase
{
    private ITablesService Tables => Host.Resolve<ITablesService>();
    private ITableModsClientService Modifiers => Host.Resolve<ITableModsClientService>();
    /// <summary>
    /// Counts from the host's start and is never reset, so a test compares it with an earlier
    /// reading or knows the whole run.
    /// </summary>
    private int Refreshes =>
        Client.Posts.Count(sent => sent.Post.Uri.AbsolutePath.EndsWith(TableModsRequests.RefreshTableMods.RequestType));

    [Fact]
    public void EveryModifierIsNamedOnItsScreensInEveryLanguage()
    {
        foreach (var language in new[] { "en", "de", "fr" })
        {
            // Reads the texts shipped for the language with the presenter's assembly, so a missing
            // key and an empty first text both fail, with language and key in the message.
            var texts = ShippedTexts.Read(language, [typeof(TableModsInfoScreenPresenter).Assembly]);
            foreach (var type in Enum.GetValues<TableModsType>().Where(type => type != TableModsType.Undefined))
            {
                foreach (var key in new[] { type.ToTableModsScreenTitleKey(), type.ToTableModsScreenDescriptionKey() })
                    Assert.True(
                        texts.TryGetValue(key, out var text) && text[0] is { Length: > 0 },
                        $"{language} {key}"
                    );
            }
        }
    }

    /// <summary>
    /// The two table_3 cases share a level, so the ticket alone turns a refusal into a start.
    /// Likewise table_2 is refused at level 1 and taken at level 3 with nothing else changed.
    /// </summary>
    [Theory]
    [InlineData("table_2", 1, null, false)] // locked
    [InlineData("table_2", 3, null, true)]
    [InlineData("table_3", 5, null, false)] // too dear
    [InlineData("table_3", 5, "item_tt_FixedEntry_table_3", true)]
    public void ATableTakesLevelAndEitherChipsOrItsTicket(string table, int level, string? item, bool starts)
    {
        Profile.Level = level;
        if (item is not null)
            Inventory.Add(new(item, 1));

        Tables.PlayTableWithTicketData(new() { TableGroupId = "FixedEntry_2", TableId = table });

        Assert.Equal(starts, Game.Started is not null);
    }

    [Fact]
    public void AModifierIsRefreshedSparinglyExplainedOnceAndNamedInTheRequest()
    {
        StartOnASaturdayAtLevelFive();
        // Starting the service and refreshing straight afterwards must together cost one request.
        Host.Run(Modifiers.Refresh());
        Assert.Equal(1, Refreshes);

        var onboarding = Modifiers.CheckTableModOnboarding();
        // The started screen clears the flag as it closes and leads on to the popup, which the lobby's next
        // introduction must wait for.
        TableModsOnboardingExtension.CurrentlyOnboarding = false;
        Opened<TableModsInfoScreenUiData>().Single().CompleteAction!();
        // Gives the onboarding time to finish wrongly; it must still be pending until the popup is
        // completed too.
        Host.Skip(TimeSpan.FromSeconds(3));
        Assert.False(onboarding.IsCompleted);
        Opened<TableModsUnlockOnboardingPopupPopupUiData>().Single().CompleteAction!();
        Assert.True(Host.Run(onboarding));
        // The onboarding has already shown this modifier, so neither a news check nor a second
        // onboarding may open another screen.
        Modifiers.CheckTableModNews();
        Assert.False(Host.Run(Modifiers.CheckTableModOnboarding()));
        Assert.Single(Opened<TableModsInfoScreenUiData>());

        Tables.PlayTableWithTicketData(
            new()
            {
                TableGroupId = "FixedEntry_2",
                TableId = "table_2",
                Data = { [NumberOfRoundsKey] = "7", [ExtendedFtueKey] = "False" },
            }
        );
        // The round count of 7 is passed on as given, while the False given for ExtendedFtueKey
        // comes back as True. The last two values describe the running modifier.
        Assert.Equal(
            ["2", "7", "True", "1", "multi_xp_2.00"],
            new[]
            {
                NumberOfPlayersKey,
                NumberOfRoundsKey,
                ExtendedFtueKey,
                TableModTableOffsetNumberKey,
                TableModTableTypeKey,
            }.Select(key => Game.Started!.Data[key])
        );

        // Four days after the Saturday is a Wednesday, when another modifier runs; its screen is
        // the second one opened, hence index 1.
        Host.Skip(TimeSpan.FromDays(4));
        Host.Run(Modifiers.Refresh());
        Modifiers.CheckTableModNews();
        Assert.StartsWith(
            "midweek",
            Opened<TableModsInfoScreenUiData>()[1].RunningTableModsProgress.TableModInstanceId
        );
    }

    [Fact]
    public void TwoRunningModifiersAreNewsOnceAndNotAgainAtEveryLobbyCheck()
    {
        StartOnASaturdayAtLevelFive();
        Host.Run(Modifiers.Refresh());
        var onboarding = Modifiers.CheckTableModOnboarding();
        Opened<TableModsInfoScreenUiData>().Single().CompleteAction!();
        Opened<TableModsUnlockOnboardingPopupPopupUiData>().Single().CompleteAction!();
        Host.Run(onboarding);

        // Adds a second modifier on the server with the first one's dates and setup, so that its
        // instance id is what makes it news.
        Server.Run(store =>
        {
            var progress = store.Edit<TableModsProgress>(
                TableModsConstants.GetTableModsProgressPath(store.Root, Client.UserId)
            );
            var running = progress.ActiveTableModProgresses[0];
            progress.ActiveTableModProgresses.Add(
                new()
                {
                    TableModInstanceId = "second",
                    StartDate = running.StartDate,
                    EndDate = running.EndDate,
                    TableModsTableSetupProgress = running.TableModsTableSetupProgress,
                }
            );
        });
        // No refresh is asked for here; the loop waits until the server's change has reached the
        // client.
        Host.RunUntil(() => Modifiers.GetActiveTableMods().Count == 2);

        for (var check = 0; check < 3; check++)
            Modifiers.CheckTableModNews();
        // One screen came from the onboarding, and three news checks may add just one more.
        Assert.Equal(2, Opened<TableModsInfoScreenUiData>().Count);
    }

    [Fact]
    public void ARefreshThatThrowsDoesNotBlockTheNext()
    {
        StartOnASaturdayAtLevelFive();
        // A refresh too soon after the last sends nothing, so time has to pass before this one and
        // again before the next.
        Host.RunFor(3.1f);
        Client.Intercept = _ => throw new NotSupportedException();
        var broken = Modifiers.Refresh();
        // A failed task counts as completed too, so this waits for the end without rethrowing the
        // exception.
        Host.RunUntil(() => broken.IsCompleted);

        Client.Intercept = _ => null;
        // Read after the failure, so it does not matter whether the broken attempt was itself
        // counted.
        var before = Refreshes;
        Host.RunFor(3.1f);
        Host.Run(Modifiers.Refresh());

        Assert.Equal(before + 1, Refreshes);
    }

    [Fact]
    public void OnADayWithoutAModifierTheChecksOpenNothing()
    {
        Profile.Level = Server.Run(store => store.Player(Client.UserId).PublicProfile.Level = 5);
        Host.Run(Modifiers.StartService());

        Assert.False(Modifiers.HasAnyTableMods());
        Assert.False(Host.Run(Modifiers.CheckTableModOnboarding()));
        Assert.False(Modifiers.CheckTableModNews());
        Assert.Empty(Opened<TableModsInfoScreenUiData>());
    }

    /// <summary>
    /// Sets level 5 on the server's player and on the client's profile alike, then moves the clock
    /// five days before the service starts, so that its first look already falls on the Saturday.
    /// </summary>
    private void StartOnASaturdayAtLevelFive()
    {
        Profile.Level = Server.Run(store => store.Player(Client.UserId).PublicProfile.Level = 5);
        Host.Skip(TimeSpan.FromDays(5));
        Host.Run(Modifiers.StartService());
    }
}
