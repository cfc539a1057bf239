/*
 * Prepares the consent scene and takes it down again. Creation fills the labels from the text
 * table and opens the page that pageNum names, and the start ties the buttons to the page
 * handlers. Destruction resets the static values that Open set before it loaded the scene.
 */
namespace Vexmoor.Game;

public sealed partial class Gdpr
{
    private const string LinkKey = "@1025";

    protected override void OnCreated()
    {
        TopGdprTips.Close();
        KQUtils.HideAds();
        // Labels on inactive pages are included, since turning to a page later does not fill its
        // texts. The node's name is the key of its text, and a label without a row keeps what it
        // has.
        foreach (Label label in Node.GetAllBelow<Label>(includeInactive: true))
        {
            if (label.Node.Name.StartsWith('@') && GDPRTemplate.Tem(label.Node.Name) is { } row)
                label.Text = row.text;
        }

        // A further partner is listed only when this build has one; the list itself already says when there is none.
        if (LineText is not null && GDPRTemplate.Tem(LinkKey)?.text is { } link && GDPRTemplate.IsLink(link))
            LineText.Text = LineText.Text.Length == 0 ? link : LineText.Text + "\n" + link;
        CText.Find(LineText?.Node, isListenerUrlClick: true);

        bg?.IsActive = true;
        // The third page opens through OpenThridPage so that its switches are set from storage. A
        // number outside 1 to 4 turns on the background alone.
        switch (pageNum)
        {
            case 1: firstPage?.IsActive = true; break;
            case 2: secondPage?.IsActive = true; break;
            case 3: OpenThridPage(); break;
            case 4: fourthPage?.IsActive = true; break;
        }
    }

    protected override void OnStarted()
    {
        Bind(FirstAcceptButton, FirstPageAccept);
        Bind(FirstNextButton, FirstPageNext);
        Bind(SecondAcceptButton, SecondPageAccept);
        Bind(SecondNextButton, SecondPageNext);
        Bind(ThirdAcceptButton, ThirdPageAccept);
        Bind(ThirdNextButton, ThirdPageNext);
        Bind(FourthAcceptButton, FourthPageAccept);
        Bind(FourthNextButton, FourthPageNext);
    }

    /// <summary>Leaving the game from the consent pages is reported, and stores nothing.</summary>
    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            GDPR_OB?.Invoke(4, "GDPR Close Game");
    }

    /// <summary>
    /// Static values outlive the scene, so the callbacks are let go here.
    /// </summary>
    protected override void OnDestroyed()
    {
        (StartGame, GDPR_OB) = (null, null);
        pageNum = 1;
    }

    private void Bind(string button, Action handler) => Node.FindBelow(button).AddButtonClicked(handler);
}
