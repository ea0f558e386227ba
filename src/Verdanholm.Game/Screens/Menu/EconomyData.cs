/*
 * Polls DataHandler for the cash and gold balances and writes them into the labels, so code that
 * changes a balance need not notify this component.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>Keeps the balance labels up to date, on every second frame.</summary>
public sealed class EconomyData : Component
{
    public Label[] cashText = [];
    public Label[] goldText = [];

    public static EconomyData? Instance => Stage.Current.Scenes.Single<EconomyData>();

    protected override void OnFrame()
    {
        if (Time.FrameCount % 2 != 0)
            return;

        Show(cashText, Statics.cash);
        Show(goldText, Statics.gold);
    }

    static void Show(Label[] labels, string currency)
    {
        // The balance is read once per label, so an empty array asks for nothing.
        foreach (var label in labels)
            label.ShowNumber(DataHandler.Instance.GetData(currency));
    }
}
