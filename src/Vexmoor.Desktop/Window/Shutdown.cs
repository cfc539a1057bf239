using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>
/// Turns SIGTERM and Ctrl+C into a request that the main loop answers by ending in good order, as the close button
/// does. Without the registration the runtime would end the process at once, with nothing saved.
/// </summary>
public sealed class Shutdown : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRequested;

    public Shutdown()
    {
        _registrations = [Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGINT), Register(PosixSignal.SIGHUP)];
    }

    public bool IsRequested => _isRequested;

    public void Request() => _isRequested = true;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration Register(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            _isRequested = true;
        });
}
