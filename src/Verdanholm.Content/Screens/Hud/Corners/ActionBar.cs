/*
 * Builds a row of captioned key buttons, one slot to an action, and exposes most of the slots so
 * that other code can show, hide or change them. Slot makes an empty place, Dress puts a button
 * and a caption in it, and Add does both. What depends on the species is settled later, when the
 * player's animal is created.
 */
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>What the animal can do just now, in the bottom right corner. What comes and goes lies leftmost, so that the rest stays put.</summary>
sealed class ActionBar
{
    const float Diameter = 54f;
    const float Height = 88f;

    readonly Node row;

    public ActionBar(Node face)
    {
        row = face.AddRow("Actions", 12f, gather: 1f).At(Align.BottomRight, -HudScreen.Margin, HudScreen.Margin, 0f, Height);
        // Eat and Drink share this slot and answer to the same key, so it is made bare and then
        // given a box for each.
        Interact = Slot("Interact");
        Eat = Dress(Interact.AddBox("Eat slot"), "Eat", Icons.Meat, Controls.Feed, urges: true);
        Drink = Dress(Interact.AddBox("Drink slot"), "Drink", Icons.Water, Controls.Feed, urges: true);
        ReleaseLock = Add("Unlock", Icons.Target, Controls.ReleaseLock);
        ReleaseLock.ActiveSelf = false;
        Down = Add("Down", Icons.Dive, Controls.Crouch);
        Sniff = Add("Sniff", Icons.Sniff, Controls.Sniff);
        Sleep = Add("Sleep", Icons.Sleep, Controls.Sleep);
        Roar = Add("Roar", Icons.Roar, Controls.Call);
        Jump = Add("Jump", Icons.Jump, Controls.Jump);
        Add("Run", Icons.Run, Controls.Run);
        var attack = Add("Attack", Icons.Bite, Controls.Attack);
        // Comes after the last slot is added, because Keep goes through the row's children at the
        // time of the call.
        face.Require<HudCorners>().Keep(row, eachChild: true);

        row.Add(new OnPlayerCreated(player =>
        {
            attack.ActiveSelf = player.canAttack;
            Eat.FindBelow("Icon")!.Require<Image>().Sprite = player.herbivorous ? Icons.Leaf : Icons.Meat;
            // Jumping wins over flying: an animal that can do both reads JUMP, and one that can do
            // neither reads UP.
            Jump.FindBelow("Caption")!.Require<Label>().Text = player.canJump ? "JUMP" : player.canFly ? "FLY" : "UP";
        }));
    }

    public Node Interact { get; }
    public Node Eat { get; }
    public Node Drink { get; }
    public Node ReleaseLock { get; }
    public Node Down { get; }
    public Node Sniff { get; }
    public Node Sleep { get; }
    public Node Roar { get; }
    public Node Jump { get; }

    Node Slot(string name) => row.AddBox(name).Sized(Diameter, Height);

    Node Add(string name, Sprite icon, Key key) => Dress(Slot(name + " slot"), name, icon, key);

    /// <summary>
    /// Returns the slot rather than the button, so that hiding the result takes the caption with
    /// it, and the caption can be found below it by name.
    /// </summary>
    static Node Dress(Node slot, string name, Sprite icon, Key key, bool urges = false)
    {
        var button = slot.AddBox(name).Sized(Diameter, Diameter).Add(new KeyButton(key));
        button.AddFace(face => HudKit.DressDisc(face, icon, key, urges), Theme.Round);

        var caption = slot.AddText(name.ToUpperInvariant(), HudKit.Tag with { Size = 11f }, name: "Caption").Along(Align.Top, 15f, margin: -6f);
        caption.Outline = HudKit.Outline;
        return slot;
    }
}
