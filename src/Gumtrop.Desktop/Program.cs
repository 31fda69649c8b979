/*
 * Passes the arguments and Launcher.Run to the parser, whose result becomes the exit code.
 */
using Gumtrop.Desktop;

return LaunchOptions.Parse(args, Launcher.Run);
