/*
 * Plays the guide's three steps on the home screen, starting from the saved step. Step 1 waits for
 * the start button, then saves step 2 and closes the overlay, so buying is shown by a later guide.
 * Step 2 waits for the buy button and goes straight on to the merge in the same overlay.
 * LastStepEnd saves the final step and closes.
 */
namespace Vexmoor.Game;

public sealed partial class NewHelp
{
    /// <summary>World units from the fingertip to the middle of its hint, clear of the hand.</summary>
    private const float HintDistance = 1.45f;

    /// <summary>The merge is under way: the guide is done for good.</summary>
    public static void LastStepEnd()
    {
        Track(3, 2);
        // Saved before the null check, so the guide counts as finished even when no overlay is up.
        UserData.SetNowHelpStep(UserData.MaxHelpStep);
        if (_NewHelp is null)
            return;

        // Close lowers only the element lifted last, while the merge step lifts four, so the
        // others are lowered here.
        foreach (Node element in _NewHelp.helpStep3List)
            UnHighlight(element);
        _NewHelp.helpStep3List.Clear();
        Close();
    }

    /// <summary>Shows the drag from cell 1 to cell 2, over the two cells and their guns.</summary>
    public void HomeGunShow()
    {
        fingerText?.IsActive = false;
        ShowText(movetips, "@1109");
        if (HomeNode("group") is not { Children.Count: > 2 } group)
            return;

        // Cells 1 and 2 are looked at; a cell without a draggable drops out, which leaves fewer
        // than two and fails the pattern below.
        Node[] guns = [.. group.Children.Skip(1).Take(2).Select(cell => cell.GetBelow<IDragHandler>())
            .OfType<Component>().Select(gun => gun.Node)];
        // Without a pair to merge the overlay could never be left, so the guide ends here.
        if (guns is not [var first, var second] || first.Name != second.Name)
        {
            LastStepEnd();
            return;
        }

        helpStep3List.Clear();
        helpStep3List.AddRange([group.Children[1], group.Children[2], .. guns]);

        // Only the first pass lowers the previous step's element; later passes must keep what this
        // loop lifted. The two cells get order 998 and their guns 999.
        for (int i = 0; i < helpStep3List.Count; i++)
            SetMaskAndBtnHiglight(helpStep3List[i], removeLast: i == 0, i < 2 ? ButtonOrder : ButtonOrder + 1);
        Run(MoveShow(group.Children[1], group.Children[2]));
        Track(3, 1);
    }

    public void HomeStartGameDone()
    {
        Track(1, 2);
        HomeNode("startbutton").RemoveButtonClicked(HomeStartGameDone);
        Close();
        UserData.SetNowHelpStep(2);
    }

    public void HomeBuyGunDone()
    {
        Track(2, 2);
        HomeNode("buygun").RemoveButtonClicked(HomeBuyGunDone);
        // Must come before HomeGunShow, which may end the guide and save the final step; saved
        // afterwards, 3 would overwrite it.
        UserData.SetNowHelpStep(3);
        finger?.IsActive = false;
        HomeGunShow();
    }

    protected override void OnStarted()
    {
        (finger, movefinger) = (Node.FindBelow("finger"), Node.FindBelow("movefinger"));
        (fingerText, movetips) = (Node.FindBelow("fingerText"), Node.FindBelow("movetips"));
        switch (UserData.GetNowHelpStep())
        {
            case 3:
                HomeGunShow();
                fingerText?.IsActive = false;
                break;
            case 2 when HomeNode("buygun") is { } buy:
                GuidStep(buy);
                buy.AddButtonClicked(HomeBuyGunDone);
                ShowText(fingerText, "@1108");
                finger?.LocalAngles = new Vector3(0, 0, 145);
                // Raised before the text is placed from it, so the text ends 0.5 + 1.45 = 1.95
                // units above the button.
                finger?.Position += new Vector3(0, 0.5f, 0);
                PlaceBy(fingerText, finger, HintDistance);
                Track(2, 1);
                break;
            case 1 when HomeNode("startbutton") is { } start:
                GuidStep(start);
                start.AddButtonClicked(HomeStartGameDone);
                ShowText(fingerText, "@1107");
                PlaceBy(fingerText, finger, -HintDistance);
                Track(1, 1);
                break;
        }
    }

    private IEnumerator<Wait> MoveShow(Node from, Node to)
    {
        yield return Wait.EndOfFrame;
        if (movefinger is null)
            yield break;

        movefinger.IsActive = true;
        movefinger.Position = from.Position;
        Tween.Between(movefinger, from.Position, to.Position, 1, place => movefinger.Position = place).Repeating();
        ShowText(movetips, "@1109");
        // Set once from the hand's place, so the text stays put while the hand moves.
        movetips?.Position = new Vector3(0, movefinger.Position.Y - 1.5f, movefinger.Position.Z);
    }

    private static Node? HomeNode(string name) => Home.Instance?.Node.FindBelow(name);

    private static void ShowText(Node? holder, string key)
    {
        if (holder is null)
            return;

        holder.IsActive = true;
        (holder.Get<Label>() ?? holder.GetBelow<Label>())?.Text = Common.GetString(key);
    }

    /// <summary>Puts the text that many world units above the hand, or below it.</summary>
    private static void PlaceBy(Node? text, Node? hand, float units)
    {
        if (text is not null && hand is not null)
            text.Position = hand.Position + new Vector3(0, units, 0);
    }
}
