/*
 * Runs the three boosters: their badges and locks, the cards that sell or give them, and their
 * use. Counts live in GameManager and are reached through Held, which hands out a reference so
 * that callers can change them in place. Boosters spends one or opens the purchase card, and
 * BuyBooster adds to the count. Both then refresh the badges and have DataManager copy the counts
 * into storage, so a count must change before Save is called.
 */
namespace VORTemplate;

public sealed partial class UIManager
{
    public const int FreezeBooster = 0;
    public const int JumpBooster = 1;
    public const int SlotBooster = 2;

    /// <summary>Added to a booster's index, gives the index of its gift in <see cref="Offers"/>.</summary>
    public const int GiftOffset = 3;

    public const int FreezeLevel = 8;
    public const int SlotLevel = 13;
    public const int JumpLevel = 19;

    /// <summary>The shop: a pack of each booster, and then a gift of each.</summary>
    public static readonly IReadOnlyList<(int Price, int Count)> Offers = [(300, 3), (700, 3), (500, 3), (0, 1), (0, 1), (0, 1)];

    /// <summary>Brings the badges and locks in line with the counts and the level.</summary>
    /// <param name="start">The level is just opening, which is when a gift is offered.</param>
    public void BoosterUIFix(bool start)
    {
        ShowBooster(timeButton, FreezeBooster, FreezeLevel, offersGift: start);
        ShowBooster(gridButton, SlotBooster, SlotLevel, offersGift: false);
        ShowBooster(jumpButton, JumpBooster, JumpLevel, offersGift: start);
    }

    public void OpenBoosterBuyPanel(int index, bool free)
    {
        // The cards share one panel, so the last one shown has to be hidden first.
        timerPanel.Active = jumpPanel.Active = gridPanel.Active = false;
        var card = index switch
        {
            SlotBooster => gridPanel,
            JumpBooster => jumpPanel,
            _ => timerPanel,
        };
        boosterPanel.Active = true;
        // The card's first child must be the purchase view and its second the gift view.
        var (purchaseView, giftView) = (card.Child(0), card.Child(1));
        (purchaseView.Active, giftView.Active) = (!free, free);
        // A growth still running from an earlier opening would compete with the new one over the
        // scale.
        Tween.StopAll(card);
        PopUp(card, Vector3.One, CardGrowSeconds);
    }

    public void CloseBoosterBuyPanel() => boosterPanel.Active = false;

    /// <param name="index">Into <see cref="Offers"/>.</param>
    public void BuyBooster(int index)
    {
        var (price, count) = Offers[index];
        var game = GameManager.instance;
        // Money equal to the price is enough, and a gift costs 0. A refusal leaves the card open.
        if (game.money < price)
        {
            return;
        }

        game.money -= price;
        // The remainder maps a pack and its gift to the same booster: 2 and 5 both give 2, the
        // slot booster.
        Held(index % GiftOffset) += count;
        BoosterUIFix(false);
        DataManager.instance.Save();
        // Save stores the booster counts alone, so the money needs its own write.
        DataManager.instance.SetMoney(game.money);
        CloseBoosterBuyPanel();
    }

    /// <summary>Uses a booster, or opens its card if the player holds none.</summary>
    public void Boosters(int index)
    {
        if (index is FreezeBooster or JumpBooster or SlotBooster)
        {
            if (Held(index) > 0)
            {
                Held(index)--;
                Use(index);
            }
            else
            {
                OpenBoosterBuyPanel(index, false);
            }
        }

        BoosterUIFix(false);
        DataManager.instance.Save();
    }

    private static ref int Held(int booster)
    {
        var game = GameManager.instance;
        // Any index other than freeze or jump reaches the slot count, so callers must pass a valid
        // one.
        return ref booster == FreezeBooster ? ref game.boosterFreeze : ref booster == JumpBooster ? ref game.boosterJump : ref game.boosterGrid;
    }

    private void Use(int booster)
    {
        var level = LevelManager.instance.level;
        switch (booster)
        {
            case FreezeBooster:
                level.FreezeTimer();
                break;
            case JumpBooster:
                level.Jumpable();
                break;
            case SlotBooster:
                level.ExpandSlot();
                // The button stays off through the refresh that follows, because ShowBooster never
                // turns a button back on.
                gridButton.Interactable = false;
                break;
        }
    }

    private void ShowBooster(Button button, int booster, int unlockLevel, bool offersGift)
    {
        var badgeHolder = button.Object.Child(0);
        var countBadge = badgeHolder.Child(0);
        // Held boosters come first: a player who owns one sees the count even below the unlock
        // level.
        if (Held(booster) > 0)
        {
            countBadge.Active = true;
            countBadge.Child(0).Get<Label>().Show(Held(booster));
        }
        else if (GameManager.instance.level < unlockLevel)
        {
            button.Interactable = false;
            badgeHolder.Active = false;
        }
        else
        {
            // With none held and an unlock level of 8, level 7 locks the button, level 8 can open
            // the gift card, and level 9 just hides the count.
            if (offersGift && GameManager.instance.level == unlockLevel)
            {
                OpenBoosterBuyPanel(booster, true);
            }

            countBadge.Active = false;
        }
    }
}
