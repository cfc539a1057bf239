namespace Vexmoor.Game;

public sealed partial class OrlenbrookHelper
{
    /// <summary>
    /// Builds the body now, so that its time and level are those of the event, however late it is sent. It goes
    /// through the offline queue, at once when the machine is online and nothing holds the queue up, and stays in it
    /// until the service has taken it.
    /// </summary>
    public void TrackOBEvent(string eventName, params object?[] values)
    {
        if (!Gdpr.OBIsOpen() || OB_URL is null)
            return;

        string body = ToJson(eventName, values);
        if (Device.IsOnline)
            Journal.Info($"OB event {eventName}: {body}");
        else
            Journal.Info("==================网络不通, 加入本地记录");
        OBBrokenNetworkLog.AddNewLog(body);
        OBBrokenNetworkLog.SendWaiting();
    }

    /// <summary>A body from the queue, as it was built: its signature is the first one.</summary>
    private static void Post(string body, Action<HttpAnswer> answered)
    {
        if (OB_URL is not { } address)
        {
            answered(new HttpAnswer(0, "No event service is set."));
            return;
        }

        var call = new HttpCall(address, body) { Headers = ToHeader(body) };
        Http.Send(call, answer =>
        {
            if (answer.IsSuccess)
            {
                Journal.Info("OB request successed");
            }
            else
            {
                Journal.Warning("OB error is :" + Describe(answer));
                Journal.Warning("发送失败, 加入本地记录" + address);
            }

            answered(answer);
        });
    }

    /// <summary>The install report, once per install; it is only logged whether it arrived.</summary>
    private static void TrackDomesticActiveUser()
    {
        if (PlatformSettings.Current.InstallHost is not { } host)
            return;

        string pathAndQuery = InstallPathAndQuery(
            KQUtils.GetDeviceUID() ?? "", KQUtils.GetChannelName() ?? "", KQUtils.GetVarnholdBIStyleDeviceType() ?? "",
            KQUtils.GetDeviceOSFullname() ?? "");
        string address = Address(host, pathAndQuery);
        Journal.Info("Domestic Install Request URL : " + address);
        var call = new HttpCall(address) { Headers = [("sign", Sign(pathAndQuery))] };
        Http.Send(call, answer => Journal.Info(answer.IsSuccess
            ? "OB Get Method succeeds."
            : "OB Get Method Error is " + Describe(answer)));
    }

    /// <summary>The status alone: what a service answers with an error is not the game's to log.</summary>
    private static string Describe(HttpAnswer answer) =>
        answer.Status == 0 ? answer.Text : "status " + Invariant.Text(answer.Status);
}
