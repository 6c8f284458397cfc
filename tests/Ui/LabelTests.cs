/*
 * Checks how labels lay out, type, shrink and shorten their text, and what the UI audit reports
 * about texts, pictures and buttons. Tests put a label on the staged Page and read its glyphs, its
 * preferred size or its shown text, which can differ from Text because tags are dropped and
 * amounts shortened. The typing tests stop the time scale first, so the letters have to advance in
 * unscaled time.
 */
namespace Ravodozevod.Tests;

public sealed class LabelTests : StagedUi
{
    [Fact]
    public void Tags_nest_and_typing_never_shows_them()
    {
        Time.Scale = 0;
        var label = Page.Text("", Theme.Figure, 900, 200);
        // Six characters are to be seen, so after 0.55 of the 1 second three are out: 0.55 * 6 =
        // 3.3. Closing the inner colour brings back red while the size of 80 stays, and the
        // unclosed "<e" at the end is plain text.
        label.Type("a<color=#FF0000>b<size=80><color=#00FF00>c</color>d</size></color><e", 1);
        Game.Wait(0.55f);
        Assert.Equal("abc", UiAudit.ShownText(label));
        Game.Wait(0.5f);
        Color? red = new Color(1, 0, 0), green = new Color(0, 1, 0);
        Assert.Equal([('a', 40, null), ('b', 40, red), ('c', 80, green), ('d', 80, red), ('<', 40, null), ('e', 40, null)],
            label.Glyphs.ToArray().Select(glyph => (glyph.Character, (int)glyph.Size, glyph.Color)));
    }

    [Fact]
    public void TypedLettersStandWhereTheWholeCentredTextPutsThem()
    {
        Time.Scale = 0;
        var label = Page.Text("", Theme.Body with { Size = 46 }, 900, 330);
        label.Type("Move with <size=56>WASD</size> or the arrow keys, a gamepad's left stick, or by dragging.", 1);
        var seen = new List<Glyph[]>();
        // Samples at 0, 0.1 and so on up to 1.1 seconds, so the last one holds the whole text and
        // serves as the measure for those before it.
        for (int step = 0; step < 12; step++, Game.Wait(0.1f)) seen.Add(label.Glyphs.ToArray());

        var whole = seen[^1];
        Assert.True(seen.Count(shown => shown.Length > 0 && shown.Length < whole.Length) > 5);
        // Every partial text must equal the start of the whole one glyph by glyph; if the line
        // were centred anew for each letter, this would fail.
        Assert.All(seen, shown => Assert.Equal(whole[..shown.Length], shown));
    }

    [Theory]
    [InlineData(1, 1, false, false)]
    [InlineData(2, 2, false, false)]
    [InlineData(3, 3, true, false)]
    [InlineData(12, 12, true, true)]
    public void Text_wraps_then_shrinks_then_overflows(int words, int linesAtFullSize, bool shrunk, bool overflows)
    {
        var label = Page.Text(string.Join(' ', Enumerable.Repeat("wonderful", words)), Theme.Body with { MinSize = 20 }, 260, 90);
        // A full-size line is 44 high, so two lines take 88 and fit the box of 90, while three
        // need 132 and force the text to shrink. Twelve words do not fit even at the smallest size
        // allowed, 20.
        Assert.Equal(linesAtFullSize, MathF.Round(label.PreferredHeight / 44));
        Assert.Equal((shrunk, overflows), (label.Glyphs[0].Size < Theme.Body.Size, label.Overflows));
    }

    [Fact]
    public void Changing_numbers_tweening_and_collecting_allocate_nothing()
    {
        var label = Page.Amount("goods/coin", "", 600).Label;
        void Churn()
        {
            for (long value = 1_234_500; value <= 1_234_567; value++)
            {
                label.SetNumber(value, "+");
                label.TweenAlpha(0, 1);
                Assert.True(label.PreferredWidth > 0 && Game.World.Ui.Collect().Length > 0);
            }
        }
        // The first round warms what is made once; the second, over the same 68 values, may
        // allocate nothing.
        Churn();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Churn();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("+1,234,567", label.Text);
    }

    [Fact]
    public void The_audit_finds_missing_pictures_and_dead_buttons()
    {
        Page.Button("Fine", "", Hue.Gold, 300, Note("fine"), "kit/check");
        Page.Button("Dead", "", Hue.Gold, 300, icon: "kit/nothing");
        Assert.Collection(UiAudit.Problems(Game.World.Ui),
            problem => Assert.EndsWith("Dead is a button with no handler", problem),
            problem => Assert.Contains("missing picture \"kit/nothing\"", problem));
    }

    [Theory]
    [InlineData("Really? Yes.", 0)]
    [InlineData("???", 0)]
    [InlineData("Gain ? gems", 1)]
    [InlineData("<C1>Fire<E>", 1)]
    [InlineData("Level {0}", 1)]
    [InlineData("보임", 1)]
    [InlineData("A line that is far too long for its box, however small", 1)]
    public void The_audit_tells_broken_texts_from_sound_ones(string text, int problems)
    {
        Page.Text(text, Theme.Figure, 400);
        // Counts only problems on the staged page. A question mark that ends a word or stands in a
        // run passes, while one alone between spaces, a leftover tag or placeholder, Hangul, and a
        // text too long for its box count as one problem each.
        Assert.Equal(problems, UiAudit.Problems(Game.World.Ui).Count(problem => problem.Contains("Page/")));
    }

    [Theory]
    [InlineData("1,999,999,999", 400, "1,999,999,999")]
    [InlineData("1,999,999,999", 120, "1.99B")]
    [InlineData("+<color=#FF0000>12,345,678</color> / 9,999", 230, "+12.3M / 9,999")]
    [InlineData("x 999999", 110, "x 999K")]
    [InlineData("123,456.7%", 110, "123K%")]
    public void Amounts_are_shortened_only_where_they_do_not_fit(string text, float width, string shown)
    {
        var label = Page.Text(text, Theme.Figure, width);
        // Shortening cuts digits off and does not round: 1,999,999,999 becomes 1.99B, not 2B. Only
        // what is shown changes; Text keeps the full amount with its tags.
        Assert.Equal((shown, false, text), (UiAudit.ShownText(label), label.Overflows, label.Text));
    }
}
