/*
 * Writes activations and app events to the Journal, while Initialize records nothing and only
 * posts its callback.
 */
namespace Quorvane.Services;

/// <summary>A social SDK that goes no further than the <see cref="Journal"/>.</summary>
public sealed class LocalSocial : ISocial
{
    private const string Service = "social";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action done) => Runtime.Current.Post(() =>
    {
        // Set before the callback, so that done already sees the SDK as initialized.
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => Journal.Record(Service, "activate");

    public void LogAppEvent(string name, params ReadOnlySpan<(string Key, string Value)> parameters) =>
        Journal.Record(Service, name, parameters);
}
