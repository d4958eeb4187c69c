/*
 * Builds a player's wardrobe page and the prompt that guards unsaved looks. AddTo makes the page
 * and its CustomizeCharacterUI, has AddRows fill a scrolling list with rows that call that
 * component, then puts the save, cancel and back buttons below the list. Leaving goes straight to
 * the main group when nothing has changed, and otherwise to the prompt, where the player saves,
 * discards or carries on. Both groups count as dressing, so the camera and customizer enter that
 * state once and leave it when navigation moves elsewhere or is disabled.
 */
using static Quollvane.Game.Customization.customizeCharacter;
using static Quollvane.Game.Menus.ActiveUIGroup;

namespace Quollvane.Content.Screens;

/// <summary>The wardrobe's list beside the courier, and the question before changes are thrown away.</summary>
public static class WardrobePage
{
    private const float Width = 410f;

    /// <summary>Leaves the edge of one more row in view, which shows that the list goes on.</summary>
    private const float RowHeight = 34f;
    /// <summary>
    /// Room at the right of each row for its value; the badge and the shortened label in AddRows
    /// are measured from it.
    /// </summary>
    private const float ValueWidth = 160f;

    public static void AddTo(player courier)
    {
        var looks = courier.customizer;
        var page = new PausePage(courier, PausePages.Customise, "pause_customise", back: -1, Width);
        var nav = looks.pauseNav = page.Nav;
        // Made before the rows, because AddRows stores each row in this component and wires the
        // row's steps to its methods.
        var wardrobe = page.Root.Add(new CustomizeCharacterUI { cc = looks, cam = courier.cam });

        var list = page.Card.Scrolling<ScrollView>(
            "List",
            Pin.Fill(6f, MenuPage.Header, 8f, 114f),
            spacing: 4f
        );
        // Rows and buttons go to whatever page.Rows points at, so it is moved before each block:
        // first the list, then the answers, then the two halves.
        page.Rows = list.Content.Node;
        AddRows(page, wardrobe);
        // Runs while the group holds just the list's rows. The buttons made further down stay out
        // of it, since they lie outside the list and have nothing to scroll to.
        foreach (var entry in page.Group.menuButtons)
            entry.button.OnButtonSelected = () => list.Reveal(entry.button.Node.Rect);

        page.Rows = page.Card.Column(
            "Answers",
            Pin.Bottom(86f, up: MenuPage.Margin, margin: 20f),
            MenuPage.RowSpacing
        );
        page.Button("wardrobe_save", () => looks.Save(doClose: true), Icons.Check);
        var pair = page.Rows.Box("Ways Out", Pin.Top(MenuPage.RowHeight));
        page.Rows = pair.Column("Left", Pin.Columns(0f, 0.492f));
        // This button and the back button sit side by side but follow each other in the group's
        // order, so right means one step down and, on the other button, left means one step up.
        page.Button("cancel", looks.Cancel, Icons.Cross).Entry.OnRight = nav.SelectDown;
        page.Rows = pair.Column("Right", Pin.Columns(0.508f, 1f));
        page.Back().Entry.OnLeft = nav.SelectUp;
        page.Resize(new(Width, PausePage.Largest.Y));
        StandAside(page);
        // An unchanged set, where CurrentSet equals lastSet, needs no question.
        page.Group.OnBackMenu = () =>
            nav.SelectGroup(looks.CurrentSet == looks.lastSet ? PausePages.Main : PausePages.Revert);

        var prompt = new PausePage(
            courier,
            PausePages.Revert,
            "pause_customise",
            back: PausePages.Customise,
            Width
        );
        prompt.Note("wardrobe_unsaved", 64f);
        prompt.Button("wardrobe_save", () => looks.Save(doClose: true), Icons.Check);
        prompt.Button("wardrobe_discard", looks.RevertYes, Icons.Bin);
        prompt.Button("wardrobe_continue", looks.RevertNo, Icons.Shirt);
        StandAside(prompt);

        // Does nothing when the camera is already in the wanted state. Moving from Customise to
        // Revert therefore asks for true while true holds, and the unsaved looks survive while the
        // question is open.
        void SetDressing(bool dressing)
        {
            if (dressing == courier.cam.customizing)
                return;
            wardrobe.SetCameraState(dressing);
            looks.SetCustomizeState(dressing);
            // Leaving puts the last set back, so looks that were tried on but not kept don't stay
            // on the courier.
            if (!dressing)
                looks.LoadLastSet();
        }
        nav.OnGroupChanged += () => SetDressing(nav.curGroup is PausePages.Customise or PausePages.Revert);
        // Covers the menu being shut down without a change of group.
        nav.OnDisabled += () => SetDressing(false);
    }

    private static void AddRows(PausePage page, CustomizeCharacterUI wardrobe)
    {
        ActiveUIGroup Row(string name, groupTypes type, Action<int> step, Action? clicked = null) =>
            page.Option($"wardrobe_{name}", type, step, clicked, ValueWidth, RowHeight);

        // Adds a text row for one accessory type and files it with its badge under that type, the
        // key by which the component finds both. The badge starts hidden.
        void Items(accessoryTypes type, Action<int> step)
        {
            var row = Row($"{type}", groupTypes.text, step);
            var badge = row
                .Node.Plate("New", Theme.Bad, Pin.At(Anchor.Right, -ValueWidth, 0f, 62f, 24f), Image.Round)
                .Node;
            badge.Localized("wardrobe_new", Pin.Fill(4f, 0f, 4f, 0f), 16f, Color.White);
            badge.Active = false;
            // The right inset of 160 + 64 = 224 keeps the label clear of the value and of the 62
            // wide badge beside it.
            row.Node.GetBelow<Label>()!.Rect.Pin = Pin.Fill(16f, 1f, ValueWidth + 64f, 1f);
            wardrobe.items[type] = (row, badge);
        }

        wardrobe.bodyType = Row("body", groupTypes.onOff, wardrobe.SetBody, wardrobe.ToggleBodyType);
        (wardrobe.bodyType.offOption, wardrobe.bodyType.onOption) = ("1/2", "2/2");
        // A negative step picks the left method and any other step the right one. The cast gives
        // the two method groups a common type, without which the conditional could not be called.
        // A click also goes right, but with force set.
        wardrobe.skinTone = Row(
            "skin",
            groupTypes.color,
            step =>
                (step < 0 ? wardrobe.SelectSkinToneLeft : (Action<bool>)wardrobe.SelectSkinToneRight)(false),
            () => wardrobe.SelectSkinToneRight(force: true)
        );
        Items(accessoryTypes.hair, wardrobe.SetHair);
        wardrobe.hairColor = Row("hairColor", groupTypes.color, wardrobe.SetHairColor);
        Items(accessoryTypes.facialHair, wardrobe.SetFacialHair);
        Items(accessoryTypes.eyebrows, wardrobe.SetEyebrows);
        Items(accessoryTypes.lips, wardrobe.SetLips);
        Items(accessoryTypes.shirt, wardrobe.SetShirt);
        Items(accessoryTypes.pants, wardrobe.SetPants);
        Items(accessoryTypes.shoes, wardrobe.SetShoes);
        Items(accessoryTypes.hat, wardrobe.SetHat);
        Items(accessoryTypes.glasses, wardrobe.SetGlasses);
        Items(accessoryTypes.facialAccessory, wardrobe.SetFacial);
        Items(accessoryTypes.bodyAccessory, wardrobe.SetBodyAccessory);
    }

    /// <summary>Moves a page to the left edge and takes its veil away, so that the courier is seen.</summary>
    private static void StandAside(PausePage page)
    {
        page.Veil.Alpha = 0f;
        // Anchors and pivot move together, so the offsets below count from the left edge to the
        // card's own left edge.
        page.Card.Rect.AnchorMin = page.Card.Rect.AnchorMax = page.Card.Rect.Pivot = Anchor.Left;
        (page.Layout.portraitScale, page.Layout.portraitPos.Y) = (1f, -260f);
        (page.Layout.largeLandscapePos.X, page.Layout.portraitPos.X, page.Layout.smallLandscapePos.X) = (
            70f,
            16f,
            30f
        );
    }
}
