/*
 * Exits with the code DesktopCommandLine.Run returns, given the arguments and DesktopHost.Run as a
 * delegate.
 */
using Plumbrook.Desktop;

return DesktopCommandLine.Run(args, DesktopHost.Run);
