/*
 * Gives the home screen's code its layout nodes by name, through a cache built on first use. The
 * properties pass fixed names to cc, so these strings must match the layout; a name that is not
 * found yields null, which callers meet with null-conditional access, so a renamed node makes its
 * feature go quiet instead of throwing.
 */
namespace Vexmoor.Game;

// The named nodes of the layout that the home screen's code reaches. Each is found once and kept while it lives.
public sealed partial class Home
{
    private NodeCache? _nodes;

    /// <summary>
    /// Created on first read because a field initializer cannot refer to the instance's Node.
    /// </summary>
    private NodeCache Nodes => _nodes ??= new NodeCache(Node);

    public Node ccHome => Node;

    /// <summary>The node of that name below the screen, or null; found once while it lives.</summary>
    public Node? cc(string name) => Nodes.Find(name);

    /// <summary>
    /// Null has two meanings here: no node of that name, or a node without that component. The node
    /// comes from the cache, but the component is fetched again on each call.
    /// </summary>
    public T? cc<T>(string name)
        where T : class => cc(name)?.Get<T>();

    /// <summary>
    /// An index past the last child gives null, as does a missing group; a negative index is not
    /// checked. The child order must match carlist, because InitDisplay and Equal use one index for
    /// both.
    /// </summary>
    public Node? CellNode(int index) => ccgroup is { } group && index < group.Children.Count ? group.Children[index] : null;

    public Node? cctop => cc("top");
    public Node? ccbottom => cc("bottom");
    public Node? cclevelsign => cc("levelsign");
    public Node? cclevelbg => cc("levelbg");
    /// <summary>
    /// ExpDisplay sets this mask's width to the filled share of widthMax, which Init measures from
    /// levelbg, and takes its height from levelcontent.
    /// </summary>
    public Node? cclevelconmask => cc("levelconmask");
    public Node? cclevelcontent => cc("levelcontent");
    public Node? cccoin => cc("coin");
    /// <summary>
    /// Written both by the gold listener and by the steps of a count-up, so the text can differ
    /// from the stored gold for a while.
    /// </summary>
    public Label? cccoin_Label => cc<Label>("coin");
    public Label? cccoingrow_Label => cc<Label>("coingrow");
    public Label? ccdiamon_Label => cc<Label>("diamon");
    public Node? ccgroup => cc("group");
    /// <summary>
    /// Parent of the inactive sparkles that Createpoor makes ahead.
    /// </summary>
    public Node? cccreateEffect => cc("createEffect");
    public Node? ccgoldcoin_idle => cc("goldcoin_idle");
    public Node? ccItemShow => cc("ItemShow");
    public Node? cclight => cc("light");
    public Node? ccFingerImage => cc("FingerImage");
    public Node? cclistpenel => cc("listpenel");
    public Node? ccMainviewButton => cc("MainviewButton");
    /// <summary>
    /// The bin, where the finger hint ends when no two guns are equal.
    /// </summary>
    public Node? ccdelete => cc("delete");
    public Node? ccdospeed => cc("dospeed");
    public Label? ccdospeedText_Label => cc<Label>("dospeedText");
    public Node? cctaskbutton => cc("taskbutton");
    public Node? ccchoosebutton => cc("choosebutton");
    public Label? ccstartText_Label => cc<Label>("startText");
    public Label? ccspeedvalue_Label => cc<Label>("speedvalue");
    public Node? ccdropbox => cc("dropbox");
    public Node? ccsighImage => cc("sighImage");
    public Node? cctaskImage => cc("taskImage");
    public Node? cctaskbuttonhongdian => cc("taskbuttonhongdian");
    /// <summary>
    /// Its state is derived from sighImage and taskImage, so code that switches either has to call
    /// ListRedpoin afterwards.
    /// </summary>
    public Node? cclistImage => cc("listImage");
    public Node? ccshopImage => cc("shopImage");
    /// <summary>
    /// While this badge is active, ShopRedPoint keeps shopImage off.
    /// </summary>
    public Node? ccshopfree => cc("shopfree");
    public Node? ccluckyfree => cc("luckyfree");
    public Node? cccoinsign => cc("coinsign");
    public Node? ccdiamondsign => cc("diamondsign");
    public Node? ccrecycleView => cc("recycleView");
    public Image? ccrecycleView_Image => cc<Image>("recycleView");
    public Node? ccrecycleViewGroup => cc("recycleViewGroup");
    public Image? ccrecycleImage_Image => cc<Image>("recycleImage");
    public Label? ccrecycletipsText_Label => cc<Label>("recycletipsText");
    public Label? ccrecyclenameText_Label => cc<Label>("recyclenameText");
    public Label? ccrecycleInfo_Label => cc<Label>("recycleInfo");
    public Button? ccensurebutton_Button => cc<Button>("ensurebutton");
    public Button? ccrecyclereturnMain_Button => cc<Button>("recyclereturnMain");
    public Button? ccbuygun_Button => cc<Button>("buygun");
    public Node? cccanotBuyImage => cc("canotBuyImage");
    public Image? ccCheaperImage_Image => cc<Image>("CheaperImage");
    public Label? ccbuygunvalue_Label => cc<Label>("buygunvalue");
    public Node? ccgunfreeupView => cc("gunfreeupView");
    public Label? ccgunfreeuptipText_Label => cc<Label>("gunfreeuptipText");
    public Image? cclowGunImage_Image => cc<Image>("lowGunImage");
    public Label? ccgunfreelownameText_Label => cc<Label>("gunfreelownameText");
    public Label? ccgunfreelowinfoText_Label => cc<Label>("gunfreelowinfoText");
    public Image? ccupGunImage_Image => cc<Image>("upGunImage");
    public Label? ccgunfreeupnameText_Label => cc<Label>("gunfreeupnameText");
    public Label? ccgunfreeupinfoText_Label => cc<Label>("gunfreeupinfoText");
    public Button? ccupGunbutton_Button => cc<Button>("upGunbutton");
    public Button? ccnoupGunButton_Button => cc<Button>("noupGunButton");

    /// <summary>The multiplier label: the one of the top bar, not the income labels of the cells.</summary>
    public Label? ccgrowvalue_Label => cc<Label>("growvalue");
}
