/*
 * Builds a hidden page with a veil and one hidden card per booster, and stores page and cards in
 * the HUD, which can then switch them on. A card holds two views made by the same local function,
 * one for the purchase offer and one for the gift. Prices and counts are read from
 * UIManager.Offers while the cards are built, and the buttons pass their offer's number back to
 * BuyBooster.
 */
using VORTemplate;

namespace Disembark.Game.Content;

/// <summary>A card for each booster, with a view to buy it and a view to be given one.</summary>
public static class BoosterCards
{
    public static void Add(SceneObject page, UIManager hud)
    {
        // Has to be set before the cards are added, because AddCard reads it from the HUD as their
        // parent.
        hud.boosterPanel = page.AddPage("Booster cards").SwitchedOff();
        hud.boosterPanel.AddVeil();
        hud.timerPanel = AddCard(hud, UIManager.FreezeBooster, "FREEZE", "booster-freeze", "Stops the clock for 10 seconds.");
        hud.jumpPanel = AddCard(hud, UIManager.JumpBooster, "JUMP", "booster-jump", "Tap a passenger to jump straight to the door.");
        hud.gridPanel = AddCard(hud, UIManager.SlotBooster, "EXTRA SLOT", "booster-slot", "Adds one slot to the waiting row for this level.");
    }

    /// <summary>Child 0 is the purchase view, and child 1 the gift view.</summary>
    private static SceneObject AddCard(UIManager hud, int booster, string title, string art, string effect)
    {
        var card = hud.boosterPanel.AddRect(title, Widgets.CardSize, Widgets.CardPlace).SwitchedOff();

        // This is the button, not the view, so the coin and the price become its children and
        // shrink with it. The view is made here, ahead of the gift view, which fixes the child
        // order.
        var buy = AddView(booster).AddImage("button-wide-green", Widgets.WideButtonSize, Widgets.CardFoot).Object;
        buy.Name = "Buy";
        buy.AddImage("coin", new Vector2(96), Widgets.OnFace + new Vector2(-92, 0));
        buy.AddCaption($"{UIManager.Offers[booster].Price}", 74, new Vector2(200, 110), Widgets.OnFace + new Vector2(52, 0));
        buy.Pressable(() => hud.BuyBooster(booster));

        // A gift is an offer of its own, GiftOffset further on than the purchase, and Offers needs
        // an entry at both numbers.
        int gift = booster + UIManager.GiftOffset;
        var giftView = AddView(gift);
        giftView.AddImage("tag-gift", new Vector2(200), new Vector2(-270, -10));
        giftView.AddWideButton("FREE GIFT", Widgets.CardFoot, () => hud.BuyBooster(gift), "button-wide-orange");
        return card;

        SceneObject AddView(int offer)
        {
            var view = card.AddCard(title);
            view.AddImage("glow", new Vector2(520), new Vector2(0, 125));
            view.AddImage(art, new Vector2(360), new Vector2(0, 125));
            view.AddCaption($"×{UIManager.Offers[offer].Count}", 110, new Vector2(200, 150), new Vector2(260, -10));
            view.AddText(effect, 50, new Vector2(740, 150), new Vector2(0, -210));
            view.AddCloseButton(hud.CloseBoosterBuyPanel);
            return view;
        }
    }
}
