/*
 * Plays one showing of the text toast from first pop to closing. Initialize puts the view in its
 * starting look, hands it the text held in the data and joins the timer. Each OnUpdate adds the
 * elapsed milliseconds to CurrentTime in the data and picks the phase from that total alone, so a
 * long step can skip a phase. Past the last phase it closes its own screen; Uninitialize leaves
 * the timer.
 */
namespace Vexmoor.Game;

/// <summary>Runs the toast's phases on the wall-clock timer.</summary>
public sealed class TextTipsControl : UIControl
{
    public const int BIG_TIME = 100;
    public const int SMALL_TIME = 100;
    public const int SHOW_TIME = 1500;
    public const int DISAPPEAR_TIME = 400;
    public const float BEGIN_SCALE = 0.8f;
    public const float MIDDLE_SCALE = 1.1f;
    public const float END_SCALE = 1.0f;
    public const float DIASPPEAR_MOVE = 100;

    private TextTipsData? _data;
    private TextTipsView? _view;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        (_data, _view) = (DoGetData<TextTipsData>(), DoGetView<TextTipsView>());
        // Zero scale keeps the toast out of sight until the first timer step sets a real one.
        _view?.SetScale(0);
        _view?.SetPosY(0);
        _view?.SetAlpha(255);
        _view?.SetTips(_data?.Tips ?? "");
        ScheduleModule.AddTimer(OnUpdate);
    }

    public override void Uninitialize()
    {
        ScheduleModule.RemoveTimer(OnUpdate);
        (_data, _view) = (null, null);
        base.Uninitialize();
    }

    private void OnUpdate(int delta)
    {
        if (_data is null || _view is null)
            return;

        int t = _data.CurrentTime + delta;
        _data.SetCurrentTime(t);
        // Phases end at 100, 200 and 1700 ms, the fade at 2100. At 150 the scale is 1.1 - 0.1 * 50
        // / 100 = 1.05; at 1900 p is 0.5, giving height 50 and alpha 127.5.
        const int bigEnd = BIG_TIME, smallEnd = bigEnd + SMALL_TIME, showEnd = smallEnd + SHOW_TIME;
        if (t <= bigEnd)
            _view.SetScale(BEGIN_SCALE + (MIDDLE_SCALE - BEGIN_SCALE) * t / BIG_TIME);
        else if (t <= smallEnd)
            _view.SetScale(MIDDLE_SCALE - (MIDDLE_SCALE - END_SCALE) * (t - bigEnd) / SMALL_TIME);
        else if (t <= showEnd)
            _view.SetScale(END_SCALE);
        else if (t <= showEnd + DISAPPEAR_TIME)
            Disappear((t - showEnd) / (float)DISAPPEAR_TIME);
        else
            (DoGetMain() as UIable)?.Close();
    }

    private void Disappear(float p)
    {
        _view?.SetPosY(DIASPPEAR_MOVE * p);
        _view?.SetAlpha(255 - 255 * p);
    }
}
