// Hands the content registration method to the app and exits with its result.
return Desktop.DesktopApp.Run(Content.GameContent.Register);
