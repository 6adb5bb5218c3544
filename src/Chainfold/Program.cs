using Chainfold;
using Chainfold.Engine.Drawing;

// First of all, since the window's icon and the first frame wait for the fonts.
Font.LoadInBackground();
return new CommandLine().Run(args);
