/*
 * Builds the offer of three skill cards around a Ui_SelectSkill. Build makes a hidden header for
 * each giver, then the Cards, the strip for automatic choice and a hidden burst for each grade,
 * and hands them to the window in arrays indexed by element, card number or grade. The handlers
 * are set last, because they are the window's own methods. Header, Pace, Burst and Card each build
 * one kind of part.
 */
using Element = Ravodozevod.Game.Manager_Skill.TYPE;

namespace Ravodozevod.Scenes;

/// <summary>The skill offer: the giver above, three cards, and below them the prompt or the figures of one card.</summary>
static class SkillOffer
{
    /// <summary>
    /// The cards stand at 100, 100 - 296 = -196 and -492. The pitch leaves 296 - 270 = 26 between
    /// neighbours, so a change to SkillCards.Height needs a matching look here.
    /// </summary>
    const float FirstCardY = 100, CardPitch = 296, FooterY = -858;

    /// <summary>
    /// The order here is free, since Build files each header under its element's number.
    /// </summary>
    static readonly (Element Element, string Title, string Greeting, Hue Hue)[] Givers =
    [
        (Element.Fire, "Brann's Gift of Fire", "Strike while it's hot!", Hue.Red),
        (Element.Nature, "Sylva's Gift of Nature", "Grow strong, little one.", Hue.Green),
        (Element.Water, "Maru's Gift of Water", "Ride the tide, child.", Hue.Blue),
        (Element.Curse, "Vex's Cursed Bargain", "Only a tiny price...", Hue.Purple),
        (Element.Store, "The Pedlar's Store", "For you, it's on the house!", Hue.Gold),
        (Element.Moon, "Lunette's Moon Gift", "I dreamt you would come.", Hue.Purple),
        (Element.Shield, "Bastion's Shield Gift", "Stand firm. I stand with you.", Hue.Blue),
    ];

    public static Ui_SelectSkill Build(SceneObject ui)
    {
        var root = ui.Overlay("Offer");
        var body = root.Group("Body");
        var heading = body.Box("Heading");
        var light = heading.Glow(1300).At(0, 560);
        var rays = heading.Rays(1000).At(0, 580);
        // The array is indexed by element and sized by Named, so the element of every giver must
        // lie below Named. An element without a giver keeps null.
        var headers = new SceneObject?[(int)Element.Named];
        foreach (var giver in Givers)
            headers[(int)giver.Element] = Header(heading, giver);

        // Card's constructor creates scene objects, so the query is turned into an array once; a
        // lazy one would build new cards each time it was walked.
        Card[] cards = [.. Enumerable.Range(0, 3).Select(number => new Card(body, number))];
        var bursts = body.Box("Chosen");
        var automatic = root.Box("Automatic").At(0, FooterY);
        Button[] paces = [Pace(automatic, 0, "Fast"), Pace(automatic, 1, "Slow")];
        automatic.Text("Picking for you...", Theme.Figure.Left, 480).At(-260, 30);

        // Each list made from the cards keeps their order, so index 1 in SelectBox,
        // Go_SkillInfoBox and sc_SkillIcon means the same card.
        var window = root.Add(new Ui_SelectSkill
        {
            Go_TextSelect = root.Text("Choose one", Theme.Heading, 600).At(0, FooterY + 40).Object.Pulse(0.05f, 0.8f),
            Go_TextSelect_Auto = automatic,
            Slider_AutoSelect = automatic.Bar(Hue.Gold, 480).At(-260, -26).Slider,
            Go_AutoSelectTimeCheck = [.. paces.Select(pace => pace.Object.Icon("icons/check", 64).Pin(Align.TopRight, -14, -20).Object)],
            go_img_SkillType = headers,
            Root_SkillIcon = [.. cards.Select(card => card.Info.Object)],
            SelectBox = [.. cards.Select(card => card.Box)],
            Go_SkillInfoBox = [.. cards.Select(card => card.Details)],
            Go_SelectBox = [.. cards.Select(card => card.Marked)],
            sc_SkillIcon = [.. cards.Select(card => card.Details.SkillIcon(104).Pin(Align.Left, 20))],
            Text_SkillName = [.. cards.Select(card => card.Details.Text("", Theme.Figure.Left, 340, 110).Pin(Align.Left, 144))],
            Group_Card = [.. cards.Select(card => card.Holder.Add<UiGroup>())],
            Root_SelectFx = bursts,
            SelectFx = [.. Enum.GetValues<Manager_Skill.GRADE>().Select(grade => Burst(bursts, (int)grade))],
            Tm_Pos_Type = heading,
            Tm_Pos_SelectBox0 = cards[0].Holder,
            Tm_Pos_SelectBox2 = cards[2].Holder,
            Img_Line = [light, rays],
            sc_Shake = body.Shaker(),
        });
        paces.OnSelect(window.Btn_AutoTimeType);
        // Info and Take report to the window, while a press on the card itself goes to its own
        // box, as set in Card.
        cards.Select(card => card.Info).OnSelect(window.Btn_ShowInfo);
        cards.Select(card => card.Take).OnSelect(window.Btn_Select);
        return window;
    }

    static SceneObject Header(SceneObject parent, (Element Element, string Title, string Greeting, Hue Hue) giver)
    {
        var header = parent.Box($"{giver.Element}").Hidden();
        var foot = header.Box("Giver").At(0, 400).PopIn(0.3f, 0.4f);
        // The whole path is put in lower case, so Element.Fire asks for gods/fire. Renaming an
        // element therefore changes which picture is asked for.
        foot.Icon($"gods/{giver.Element}".ToLowerInvariant(), 500).At(0, 204).Object.Bob(0, 12, 1.4f);
        var bubble = header.Picture("kit/bubble", 290, 170).At(366, 650).Object.PopIn(0, 0.6f);
        bubble.Text(giver.Greeting, Theme.Body with { Size = 32, Color = Theme.Ink }, 240, 120);
        header.Icon(Kit.IconOf(giver.Element), 150).At(-360, 600).Object.Bob(0, -18, 1.1f);
        header.Ribbon(giver.Title, 800, giver.Hue).At(0, 350).Object.PopIn();
        return header;
    }

    static Button Pace(SceneObject parent, int number, string caption) =>
        parent.Button($"Pace@{number}", caption, Hue.Blue, 220, height: 96).At(150 + 240 * number, 0);

    static SceneObject Burst(SceneObject parent, int grade)
    {
        // Grade 0 takes gold, not the first entry of Tiers. Higher grades index Tiers directly, so
        // it needs an entry for each GRADE value above 0.
        var color = grade == 0 ? Theme.Gold : Theme.Tiers[grade];
        var burst = parent.Box($"Grade{grade}", Theme.Inner, SkillCards.Height).Hidden();
        burst.Highlight(color).Object.PopIn(1.15f, 0.35f);
        var stars = burst.Box("Stars").At(-368, 8);
        stars.Sparkles(300 + 30 * grade);
        stars.Box("Spray").Add(new Reappearing { Target = UiBurst.TemplateOf(Ui_Fx.FX.Upgrade).SpawnInactive(stars) });
        burst.Icon("icons/check", 130).Pin(Align.TopRight, -20, -44).Object.PopIn(0, 0.35f);
        return burst;
    }

    /// <summary>A card and all that goes with it. A press on the card takes it at once; its small button first shows the figures.</summary>
    sealed class Card
    {
        public Card(SceneObject body, int number)
        {
            // Holder itself gets no offset; the card's place and its pop-in belong to the box
            // inside. The window can therefore move or fade the holder without disturbing them.
            Holder = body.Box($"Place{number}");
            // The details of all three cards share one spot in the footer, so they must be shown
            // one at a time. They hang from body and not from Holder, so the holder's UiGroup does
            // not cover them.
            Details = body.Well(Theme.Inner, 136).At(0, FooterY).Named("Details").PopIn(0.9f).Hidden();
            var place = Holder.Box("Pop", Theme.Inner, SkillCards.Height).At(0, FirstCardY - CardPitch * number);
            place.PopIn(0.4f, 0.28f + 0.1f * number);
            Box = place.SkillCard(Theme.Inner, Details.Box("Figures").At(236, 0));
            Box.Object.Named($"Card@{number}").Add(new Button { Click = Box.Btn_Select });
            Marked = place.Highlight().Object.Hidden();
            Take = Marked.Button($"Take@{number}", "Take", Hue.Gold, 200, height: 84).Pin(Align.BottomRight, 30, -20);
            Info = place.IconButton($"Info@{number}", "icons/info", size: 76).Pin(Align.TopRight, -10, -12);
        }

        public SceneObject Holder { get; }
        public SceneObject Details { get; }
        public SceneObject Marked { get; }
        public Ui_SelectSkillBox Box { get; }
        public Button Info { get; }
        public Button Take { get; }
    }
}
