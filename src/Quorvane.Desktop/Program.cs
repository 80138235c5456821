using Quorvane.Desktop;

return DesktopHost.Run(args, start: () =>
{
    App.Install();
    App.Launch();
});
