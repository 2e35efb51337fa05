/*
 * Turns a dictionary answer into the visible page of one word. Assigning data redraws everything
 * through SetContent: the text from GetText, the loading wheel, the "missing" picture, and either
 * the logo button or the ornament. WordPage decides between those two and is also what a click on
 * the logo opens.
 */
using Moxlen.Word.Dictionary;

namespace Zanth;

/// <summary>One word's page of the dictionary. It shows its loading wheel until it is given <see cref="data"/>.</summary>
public sealed partial class DictionaryWordItem : Component
{
    public Text translate = null!;
    public ScrollView scrollView = null!;
    public Button btnLogo = null!;
    public Node loading = null!;

    /// <summary>Null is a look-up that failed.</summary>
    public Vosk_QueryWordDefinition? data
    {
        get;
        set
        {
            // There is no check for an equal value, so assigning null to a fresh page still stops
            // the wheel and shows the failure text.
            field = value;
            SetContent();
        }
    }

    string? WordPage => data == null ? null : DictionaryAddress.WordPage(data.word);

    public string GetText()
    {
        // Two cases end here: no answer at all, and an answer without definitions. Each has its
        // own message. An empty list of definitions passes and gives the heading alone.
        if (data?.wordDefinitions is not { } senses)
            return Tr(data == null ? "dictionary_unavailable_tip" : "dictionary_error_tip");
        string heading = WordDictionary.FirstLetterToUpper(data.word.ToLowerInvariant());
        return $"<size=65><color=#fff000>{heading}</color></size>\n\n" + string.Concat(senses.Select(Line));
    }

    protected override void OnCreated() => btnLogo.Clicked += OnLogClick;

    /// <summary>
    /// Numbering starts at 1, and an empty part of speech drops its brackets: index 0 with "noun"
    /// begins "1. (noun)". The small-sized line break makes a narrow gap between senses.
    /// </summary>
    static string Line(Vosk_QueryWordSingleDefinition sense, int index) =>
        $"{index + 1}. {(sense.partOfSpeech == "" ? "" : $"({sense.partOfSpeech})")}{sense.wordDefinition}\n<size=20>\n</size>";

    void SetContent()
    {
        translate.Value = GetText();
        (loading.Active, missing.Active) = (false, data?.wordDefinitions == null);
        // A message is centred under the picture, while definitions read from the left.
        translate.Align = missing.Active ? Anchor.Top : Anchor.TopLeft;

        // Without a site to open, the logo is only an ornament.
        bool opens = WordPage != null;
        (btnLogo.Node.Active, logo.Active) = (data != null && opens, data != null && !opens);
    }

    void OnLogClick()
    {
        if (WordPage is { } page)
            Runtime.Current.Service<IAddressOpener>().Open(page);
    }
}
