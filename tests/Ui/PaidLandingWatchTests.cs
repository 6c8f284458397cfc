/*
 * Checks the watch that reports a paid button appearing where a player's next click may land. An
 * offer opens in place of a usual window, and its Pay button is revealed only three seconds later,
 * so the watch must still remember the press and the spot of the free button.
 */
namespace Ravodozevod.Tests;

public sealed class PaidLandingWatchTests : StagedUi
{
    /// <param name="usualY">Where the free button of the window that the click may open instead stands.</param>
    [Theory]
    [InlineData(0, 400, "pays under the point pressed")]
    [InlineData(-600, -560, "pays by the spot of")]
    [InlineData(-600, -450, "pays by the spot of")]
    [InlineData(-600, 400, null)]
    public void A_paid_button_where_the_next_click_may_land_is_reported_however_late_it_shows(float paidY, float usualY, string? problem)
    {
        var usual = Page.Popup("Usual", "", 900, 1600);
        usual.Body.Button("Collect", "Collect", Hue.Gold, 460).At(0, usualY);
        var offer = Page.Popup("Offer", "", 900, 1600, UiOrder.Dialog);
        offer.Object.Add(new InPlaceOf { Windows = [usual.Object] });
        // Beside a free button at -560 or -450, 40 or 150 units away, Pay at -600 is too near;
        // with 400 it is 1000 away and passes.
        var pay = offer.Body.PriceButton("Pay", "Pay", "goods/gem", Hue.Gold, 400).At(0, paidY).Hidden();
        var open = Page.Button("Open", "Open", Hue.Blue, 300, () => offer.Object.SetActive(true));
        List<string> problems = [];
        _ = new PaidLandingWatch(Game, problems.Add);

        Game.Press(open);
        Game.Wait(3);
        Assert.Empty(problems);
        pay.Object.SetActive(true);
        Game.Step();
        // A message that contains the expected part is reduced to that part; any other stays
        // whole, so a failure shows what was really reported.
        Assert.Equal(problem is null ? [] : [problem], problems.Select(found => problem is not null && found.Contains(problem) ? problem : found));
    }
}
