// The desktop launcher; the host fills this in.
return 0;
