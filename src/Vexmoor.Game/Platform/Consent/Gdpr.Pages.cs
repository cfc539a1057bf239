/*
 * Moves the player through the four consent pages by switching one page's node off and the next
 * one's on. Accepting on the first or second page gives both consents, the third page stores what
 * its switches show, and the fourth stands between a refusal and the game. PostGDPRCallback reads
 * the stored flags and not the switches, so a save has to come before it.
 */
namespace Vexmoor.Game;

public sealed partial class Gdpr
{
    /// <summary>The names of the pages' buttons, each bound to its handler when the scene starts.</summary>
    public const string FirstAcceptButton = "firstAccept";
    public const string FirstNextButton = "firstNext";
    public const string SecondAcceptButton = "secondAccept";
    public const string SecondNextButton = "secondNext";
    public const string ThirdAcceptButton = "thirdAccept";
    public const string ThirdNextButton = "thirdBack";
    public const string FourthAcceptButton = "fourthFix";
    public const string FourthNextButton = "fourthUnderstand";

    public Node? bg { get; set; }

    public Node? firstPage { get; set; }

    public Node? secondPage { get; set; }

    public Node? thirdPage { get; set; }

    public Node? fourthPage { get; set; }

    /// <summary>The list of privacy links, whose links can be tapped.</summary>
    public CText? LineText { get; set; }

    public void FirstPageAccept()
    {
        SaveChoose(postGDPRCallback: true, isAllopen: true);
        JustStartGame();
    }

    public void FirstPageNext() => Turn(firstPage, secondPage);

    public void SecondPageAccept() => FirstPageAccept();

    public void SecondPageNext()
    {
        secondPage?.IsActive = false;
        OpenThridPage();
    }

    public void ThirdPageAccept()
    {
        // With both switches on the game starts at once. Analytics off and advertising on, for
        // example, stores 1 and 0 and opens the fourth page; PostGDPRCallback then waits for
        // FourthPageNext.
        if (IsAnalyticsOn && IsAdvertisingOn)
        {
            SaveChoose(postGDPRCallback: true, isAllopen: false);
            JustStartGame();
            return;
        }

        SaveChoose(postGDPRCallback: false, isAllopen: false);
        Turn(thirdPage, fourthPage);
    }

    /// <summary>
    /// Going back stores the switches too, because OpenThridPage sets them from storage when the
    /// page is shown again.
    /// </summary>
    public void ThirdPageNext()
    {
        SaveChoose(postGDPRCallback: false, isAllopen: false);
        Turn(thirdPage, secondPage);
    }

    public void FourthPageAccept()
    {
        OpenThridPage();
        fourthPage?.IsActive = false;
    }

    public void FourthPageNext()
    {
        PostGDPRCallback();
        JustStartGame();
    }

    /// <summary>The switches, each showing what is stored.</summary>
    public void OpenThridPage()
    {
        thirdPage?.IsActive = true;
        switchbutton1?.SetIson(GetChoose(ANALYTICS));
        switchbutton2?.SetIson(GetChoose(ADVERTISING));
    }

    private static void Turn(Node? from, Node? to)
    {
        from?.IsActive = false;
        to?.IsActive = true;
    }
}
