/*
 * Checks the show and close effects of a popup by tapping on a canvas and letting time pass. The
 * constructor lays a full-size button behind the popup, and the counters record which button heard
 * a tap and how often a close ran to its end. Claim pays at once and starts the close, whose
 * callback hides the popup only when the effect is over. The tests tap during, after and between
 * those effects.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

/// <summary>A reward popup over a button of the home screen.</summary>
public sealed class PopupEffectTests : WorldTest
{
    private readonly Node _popup;
    private readonly Node _claim;
    private readonly Node _frame;
    private readonly Image _mask;
    private int _paid;
    private int _behind;
    private int _closed;

    public PopupEffectTests()
    {
        Node canvas = Scene.Add(Canvas.Create("Canvas"));
        Node behind = canvas.AddChild(Node.OnCanvas("Behind", Canvas.Width, Canvas.Height));
        // Catches taps that get past the popup, so a count here shows that the popup no longer
        // blocks them.
        behind.Add<Button>().Clicked += () => _behind++;
        Node backdrop = canvas.AddChild(Node.OnCanvas("Mask", 800, 800));
        _mask = backdrop.Add<Image>();
        _popup = canvas.AddChild(Node.OnCanvas("Popup", 600, 600));
        _frame = _popup.AddChild(Node.OnCanvas("Frame", 600, 600));
        // The frame has no button but still takes hits, so a tap beside the claim button stops at
        // it.
        _frame.RequireRect().TakesHits = true;
        _claim = _popup.AddChild(Node.OnCanvas("Claim", 300, 150));
        _claim.Add<Button>().Clicked += Claim;
        Frames();
    }

    [Fact]
    public void Pays_a_double_tap_once_and_lets_nothing_behind_it_hear_the_second()
    {
        // 200 above or below the centre is inside the frame, which reaches 300, but outside the
        // claim button, which reaches 75.
        Vector2 onClaim = CentreOf(_claim), onFrame = CentreOf(_frame) + new Vector2(0, 200);

        Tap(onClaim);
        Tap(onClaim);
        Tap(onFrame);
        // The close is still running: the second tap is neither paid nor passed on, and the
        // callback has not run yet.
        Assert.Equal((1, 0, 0), (_paid, _behind, _closed));

        Seconds(0.4);
        Assert.Equal((1, false, 0f), (_closed, _popup.IsActive, _mask.Opacity));
        Tap(onClaim);
        Assert.Equal((1, 1), (_paid, _behind));
    }

    [Fact]
    public void Answers_again_once_it_is_shown_again()
    {
        Tap(_claim);
        Seconds(0.4);

        _popup.IsActive = true;
        API.UIShowEffect(_popup, _mask, 0.5f);
        // Showing starts at once from scale zero and the given opacity of 0.5, then grows to full
        // scale and opacity 1.
        Assert.Equal((Vector3.Zero, 0.5f), (_popup.LocalScale, _mask.Opacity));
        Seconds(0.4);
        Assert.Equal((Vector3.One, 1f), (_popup.LocalScale, _mask.Opacity));
        Tap(_claim);
        Seconds(0.4);

        Assert.Equal((2, 2, 0), (_paid, _closed, _behind));
    }

    [Fact]
    public void Answers_again_when_shown_by_its_own_hand()
    {
        Tap(_claim);
        Seconds(0.4);
        // Reactivated and scaled without UIShowEffect, the popup must not stay deaf from its
        // earlier close.
        _popup.IsActive = true;
        _popup.LocalScale = Vector3.One;
        Frames();

        Tap(_claim);
        Assert.Equal(2, _paid);
    }

    [Fact]
    public void Ignores_a_second_close_and_needs_nothing_but_the_popup()
    {
        API.UICloseEffect(_popup, () => _closed++);
        // The 10 would show in the count if this callback ran instead of, or along with, the first
        // one.
        API.UICloseEffect(_popup, () => _closed += 10);
        Seconds(0.4);
        Assert.Equal((1, Vector3.Zero, true), (_closed, _popup.LocalScale, _popup.IsActive));

        API.UICloseEffect(_popup);
        Seconds(0.4);
        Assert.Equal(1, _closed);
        Tap(new Vector2(10, 10));
        Assert.Equal(1, _behind);
    }

    [Fact]
    public void Forgets_a_close_that_a_show_cuts_short()
    {
        Tap(_claim);
        // Starts while the close is under way, so the callback is dropped for good and the popup
        // stays active.
        API.UIShowEffect(_popup);
        Seconds(0.4);

        Assert.Equal((0, true, Vector3.One), (_closed, _popup.IsActive, _popup.LocalScale));
        Tap(_claim);
        Assert.Equal(2, _paid);
    }

    private void Claim()
    {
        _paid++;
        API.UICloseEffect(_popup, () =>
        {
            _closed++;
            _popup.IsActive = false;
        }, _mask);
    }
}
