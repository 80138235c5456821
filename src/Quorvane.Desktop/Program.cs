using Quorvane.Desktop;

// Nothing that it does can fail the start: a table that cannot be read fails when it is loaded.
_ = App.Prepare();

return DesktopHost.Run(args, start: () =>
{
    App.Install();
    App.Launch();
});
