/*
 * Exercises the localization service on a small catalogue of four languages: loading, late
 * corrections, plural forms, fallbacks, number formats and switches of language. The class itself
 * answers as ILocalizationOverrides, so a test decides which corrections arrive and when. The
 * constructor loads the texts of a shared host; tests about the loading itself build a second host
 * with NewHost and call Init at the moment they need.
 */
using Autofac;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Localization.Variants;

namespace Orindel.Frontend.Tests.App;

public sealed class LocalizationTests : IDisposable, ILocalizationOverrides
{
    private readonly HeadlessHost host;
    private readonly ILocalizationService texts;
    /// <summary>
    /// While this is null, reading the English corrections fails. A test that sets it before Init
    /// holds them back until it completes the source.
    /// </summary>
    private TaskCompletionSource<LanguageTable?>? englishCorrections;

    public LocalizationTests()
    {
        host = NewHost();
        // The catalogue has no Thai, so Init has to cope with a stored language that it cannot
        // load. The choice must be stored before Init runs.
        host.Stage.Preferences.SetInt(LocalizationService.SelectedSystemLanguagePlayerPrefsKey, (int)LanguageId.Thai);
        texts = host.Resolve<ILocalizationService>();
        host.Run(texts.Init());
    }

    private HeadlessHost NewHost() =>
        new(builder =>
        {
            builder.RegisterModule<LocalizationInstaller>();
            builder.RegisterInstance<ILocalizationOverrides>(this).ExternallyOwned();
            // A null form and a missing key are different cases: German has Hello as null, Russian
            // has no Hello at all. Lost is null in the default language as well, so there is no
            // form left to fall back to. The Russian forms are bare words, which show the form
            // picked without a number.
            builder.RegisterInstance(
                new LocalizationCatalog(
                    LanguageId.English,
                    [
                        Language(
                            LanguageId.English,
                            new()
                            {
                                ["Cards"] = ["{0} card", "{0} cards"],
                                ["Hello"] = ["Hello"],
                                ["Lost"] = [null],
                            }
                        ),
                        Language(
                            LanguageId.German,
                            new()
                            {
                                ["Cards"] = ["{0} Karte", "{0} Karten"],
                                ["Hello"] = [null],
                                ["Lost"] = [null],
                            }
                        ),
                        Language(LanguageId.Russian, new() { ["Cards"] = ["one", "few", "many"] }),
                        Language(LanguageId.French, new() { ["Cards"] = ["{0} carte", "{0} cartes"] }, "fr"),
                    ]
                )
            );
        });

    // The loading screen opens while the texts load, and read its key until they had.
    [Fact]
    public void A_label_made_before_the_texts_load_shows_no_key_and_then_its_text()
    {
        // The shared host has its texts already, so the state before loading needs a host of its
        // own.
        using var early = NewHost();
        early.Show(Body(out var label));
        early.Resolve<L10N>().SetText(label, "Cards", [2], 2);
        Assert.Equal("", label.Text);

        early.Run(early.Resolve<ILocalizationService>().Init());

        // SetText is not called again: the label has kept its key, arguments and count, and fills
        // itself in once the texts are there.
        Assert.Equal("2 cards", label.Text);
    }

    // The start signs in and loads its views while the corrections are read from the cloud, and waits for them last.
    [Fact]
    public void The_shipped_texts_serve_before_the_corrections_arrive_and_labels_show_the_corrected_ones_after()
    {
        // Has to exist before Init, or Read would throw and no correction would be pending.
        englishCorrections = new();
        using var early = NewHost();
        var service = early.Resolve<ILocalizationService>();

        // The corrections are completed further down, so an Init that waited for them would not
        // end within this second.
        early.Run(service.Init(), seconds: 1);
        early.Show(Body(out var label));
        early.Resolve<L10N>().SetText(label, "Cards", [2], 2);
        // Taken now, because the label's text changes in place once the corrections arrive.
        var before = (service.Corrected.IsCompleted, label.Text);
        englishCorrections.SetResult(new() { ["Cards"] = ["{0} card", "{0} playing cards"] });
        early.Run(service.Corrected);

        Assert.Equal((false, "2 cards", "2 playing cards"), (before.IsCompleted, before.Text, label.Text));
    }

    /// <summary>
    /// French takes the singular for 0 and 1, English and German for 1 alone. Russian goes by the
    /// last digits: 21 takes the first form and 22 the second, but 12 the third, as 11 to 14 are
    /// exceptions. The key Corrected is in no shipped table, so its row shows that corrections can
    /// add a text.
    /// </summary>
    [Theory]
    [InlineData(LanguageId.English, "Cards", 0, "0 cards")]
    [InlineData(LanguageId.English, "Cards", 1, "1 card")]
    [InlineData(LanguageId.English, "Cards", 2, "2 cards")]
    [InlineData(LanguageId.German, "Cards", 0, "0 Karten")]
    [InlineData(LanguageId.German, "Cards", 1, "1 Karte")]
    [InlineData(LanguageId.French, "Cards", 0, "0 carte")]
    [InlineData(LanguageId.French, "Cards", 1, "1 carte")]
    [InlineData(LanguageId.French, "Cards", 2, "2 cartes")]
    [InlineData(LanguageId.Russian, "Cards", 21, "one")]
    [InlineData(LanguageId.Russian, "Cards", 22, "few")]
    [InlineData(LanguageId.Russian, "Cards", 12, "many")]
    [InlineData(LanguageId.Russian, "Hello", 0, "Hello")] // the key itself
    [InlineData(LanguageId.German, "Hello", 5, "Hello")] // the default language's form
    [InlineData(LanguageId.German, "Lost", 0, "*Lost")]
    [InlineData(LanguageId.German, "Corrected", 0, "Berichtigt")]
    public void Texts(LanguageId language, string key, int count, string expected)
    {
        // Read throws for English, French and Russian here, and their shipped texts must come
        // through all the same.
        host.Run(texts.SwitchLanguage(language, saveToPlayerPrefs: false));

        Assert.Equal(expected, texts.GetText(key, [count], count));
    }

    [Theory]
    [InlineData(LanguageId.English, "{0} card")]
    [InlineData(LanguageId.German, "{0} Karte")]
    [InlineData(LanguageId.French, "{0} carte")]
    [InlineData(LanguageId.Russian, "one")]
    public void A_text_asked_for_without_a_count_takes_the_first_form(LanguageId language, string expected)
    {
        host.Run(texts.SwitchLanguage(language, saveToPlayerPrefs: false));

        // With no arguments passed, the {0} stays in the text as it is.
        Assert.Equal(expected, texts.GetText("Cards"));
        Assert.Equal(expected, host.Resolve<L10N>().GetText("Cards"));
    }

    // The faces lack the narrow space, which the shaper draws as a thin one: see the engine's text tests.
    [Fact]
    public void French_groups_thousands_with_a_narrow_space_that_keeps_the_number_together()
    {
        host.Run(texts.SwitchLanguage(LanguageId.French, saveToPlayerPrefs: false));

        // The extension method takes no language, so it depends on the switch above having set the
        // current one.
        Assert.Equal("1\u202F234\u202F567", 1234567L.GetFormattedNumber());
    }

    // Whatever the system's own language: the language chosen in the settings decides the decimal mark.
    [Theory]
    [InlineData(LanguageId.English, 12.5f, "12.5%")]
    [InlineData(LanguageId.French, 12.5f, "12,5%")]
    [InlineData(LanguageId.French, 66.67f, "66,67%")]
    [InlineData(LanguageId.French, 40f, "40%")]
    public void Shares_take_the_chosen_languages_decimal_mark(LanguageId language, float percent, string expected)
    {
        // A share keeps its decimals, as 66.67 does, but a whole one shows none: 40 gives 40%.
        host.Run(texts.SwitchLanguage(language, saveToPlayerPrefs: false));

        Assert.Equal(expected, percent.GetFormattedPercent());
    }

    [Theory]
    [InlineData(LanguageId.Russian, LanguageId.German, "2 Karten")]
    [InlineData(LanguageId.German, LanguageId.English, "2 cards")]
    public void Of_overlapping_switches_the_last_wins_on_hidden_labels_too(
        LanguageId first,
        LanguageId last,
        string expected
    )
    {
        // Hidden before any switch, so the label has to take the new language without being shown
        // again.
        host.Show(Body(out var label).Hidden());
        host.Resolve<L10N>().SetText(label, "Cards", [2], 2);

        // Both switches start before either is awaited, so the first may still be loading when the
        // second begins. The later request must win, whichever load ends first.
        host.Run(Task.WhenAll(texts.SwitchLanguage(first, true), texts.SwitchLanguage(last, true)));

        Assert.Equal((last, expected), (texts.CurrentLanguage, label.Text));
    }

    /// <summary>
    /// Neither the underscore and capitals of pt_BR nor the suffix in pt-PT@euro prevent a match. A
    /// region without an entry, such as AO, takes plain pt, while an empty locale takes pt-br.
    /// </summary>
    [Theory]
    [InlineData("pt_BR", "pt-br")]
    [InlineData("pt-PT@euro", "pt-PT")]
    [InlineData("pt-AO", "pt")]
    [InlineData("", "pt-br")]
    public void Portuguese_variants(string locale, string expected) =>
        Assert.Equal(
            expected,
            new PortugueseLanguageEntrySelector()
                .GetLocalizationEntryForLocale([new("pt-br", null), new("pt-PT", null), new("pt", null)], locale)
                ?.Locale
        );

    /// <summary>
    /// The new L10N has no texts, so the key comes back and tells which format was picked. One day
    /// and five minutes takes timeDays, unless the minutes are asked for.
    /// </summary>
    [Theory]
    [InlineData("00:00:01.5", false, "timeLessThanASecond")]
    [InlineData("00:00:59", false, "timeSeconds")]
    [InlineData("01:00:30", false, "timeHours")]
    [InlineData("1.00:05:00", false, "timeDays")]
    [InlineData("1.00:05:00", true, "timeDaysHoursMinutes")]
    public void Durations(string duration, bool alwaysShowMinutes, string format) =>
        Assert.Equal("TimeFormat." + format, TimeSpan.Parse(duration).GetFormattedTime(new L10N(), alwaysShowMinutes));

    /// <summary>
    /// German gets a key that its shipped table lacks, and English waits for the test's source if
    /// there is one. The method is not async, so the exception leaves the call itself rather than a
    /// returned task.
    /// </summary>
    Task<LanguageTable?> ILocalizationOverrides.Read(string locale) =>
        locale switch
        {
            nameof(LanguageId.German) => Task.FromResult<LanguageTable?>(new() { ["Corrected"] = ["Berichtigt"] }),
            nameof(LanguageId.English) when englishCorrections is not null => englishCorrections.Task,
            _ => throw new IOException("Offline."),
        };

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Without a locale the entry takes the name of its id, such as German, which is the string
    /// that Read matches. French passes its own, fr.
    /// </summary>
    private static LocalizationDefinition Language(LanguageId id, LanguageTable table, string? locale = null) =>
        new(id, [new(locale ?? $"{id}", AssetReference.To($"{id}", () => table))]);
}
