/*
 * Builds a hidden page with a veil and three hidden cards, and stores them in the HUD, which can
 * then switch them on. The page and a card are switched off separately, so both must be on for a
 * lesson to show. The PLAY button of all three cards calls the same HUD method.
 */
using VORTemplate;

namespace Disembark.Game.Content;

/// <summary>The cards that each teach a new kind of seat, and start play when they are dismissed.</summary>
public static class FeatureCards
{
    public static void Add(SceneObject page, UIManager hud)
    {
        hud.featurePanel = page.AddPage("Feature cards").SwitchedOff();
        hud.featurePanel.AddVeil();
        hud.blackFeature = AddCard(hud, "FIXED SEATS", "feature-fixed", "Black seats are bolted down. Clear a way and their passengers still walk out.");
        hud.hiddenFeature = AddCard(hud, "HIDDEN SEATS", "feature-hidden", "Grey passengers show their colour once they have a free way to the door.");
        hud.ropeFeature = AddCard(hud, "ROPED SEATS", "feature-rope", "A roped seat stays next to its partner. Move the two in turns to go further.");
    }

    private static SceneObject AddCard(UIManager hud, string title, string picture, string lesson)
    {
        var card = hud.featurePanel.AddCard(title).SwitchedOff();
        // The place is set afterwards, since the card is created from its title alone. The picture
        // and text below are placed relative to the card.
        card.Get<ScreenRect>().Anchored = Widgets.CardPlace;
        card.AddImage(picture, new Vector2(720, 440), new Vector2(0, 140));
        card.AddText(lesson, 46, new Vector2(760, 200), new Vector2(0, -198));
        card.AddWideButton("PLAY", Widgets.CardFoot, hud.StartGame2);
        return card;
    }
}
