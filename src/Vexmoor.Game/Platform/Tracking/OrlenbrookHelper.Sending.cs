namespace Vexmoor.Game;

public sealed partial class OrlenbrookHelper
{
    /// <summary>Builds the body now, so that its time and level are those of the event, however late it is sent.</summary>
    public void TrackOBEvent(string eventName, params object?[] values)
    {
        if (!Gdpr.OBIsOpen() || OB_URL is not { } address)
            return;

        string body = ToJson(eventName, values);
        if (!Device.IsOnline)
        {
            Journal.Info("==================网络不通, 加入本地记录");
            OBBrokenNetworkLog.AddNewLog(body);
            return;
        }

        Journal.Info($"OB event {eventName}: {body}");
        Post(address, body, isResent: false);
    }

    /// <summary>A body from the offline queue, as it was built: its signature is the first one.</summary>
    public void ResendTrackOBEvent(string body)
    {
        if (OB_URL is not { } address)
        {
            OBBrokenNetworkLog.Settled();
            return;
        }

        Journal.Info("OB resend: " + body);
        Post(address, body, isResent: true);
    }

    private static void Post(string address, string body, bool isResent)
    {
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
                OBBrokenNetworkLog.AddNewLog(answer, body);
            }

            if (isResent)
                OBBrokenNetworkLog.Settled();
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
