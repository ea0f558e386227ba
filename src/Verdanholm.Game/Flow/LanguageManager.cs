using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Flow;

/// <summary>Stores and reports the choice among the language buttons.</summary>
public sealed class LanguageManager : Component
{
    /// <summary>A button's index is its language's, and its node's name goes into the report.</summary>
    public Button[] languageButtons = [];

    public static LanguageManager? Instance => Stage.Current.Scenes.Single<LanguageManager>();

    public void SelectLanguage(int index)
    {
        string language = languageButtons[index].Node.Name;
        DataHandler.Instance.data.selectedLanguage = index;
        DataHandler.Instance.SaveAndLoad();
        AnalyticsManager.Instance.LogCustomEvent("Language_" + language);
    }
}
