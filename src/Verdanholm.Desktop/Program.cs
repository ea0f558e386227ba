/*
 * Hands the arguments to LaunchOptions.Parse with Launcher.Run as callback; the result becomes the
 * exit code.
 */
using Verdanholm.Desktop.Hosting;

return LaunchOptions.Parse(args, Launcher.Run);
