# The Lantern and the Drum

@stage theater_festival
@music DollBG
> The Tumblehill Puppet Theatre presents: a tale of the festival.
    데굴언덕 인형 극장, 축제 이야기.
    ころころ丘人形劇場、お祭りのお話。
    El Teatro de Títeres presenta: un cuento de la fiesta.
puppet-sol sad: I am the Lantern. I shine and shine, but nobody hears me.
    나는 등불. 아무리 빛나도 아무도 듣지 못해.
    私はちょうちん。いくら光っても、誰にも聞こえない。
    Soy el Farolillo. Brillo y brillo, pero nadie me oye.
puppet-leo sad: I am the Drum. I boom all night, and people trip over me.
    나는 북. 밤새 울려도 다들 나한테 걸려 넘어져.
    おれは太鼓。一晩じゅう鳴っても、つまずかれるだけ。
    Soy el Tambor. Retumbo toda la noche y tropiezan conmigo.
puppet-sol: Nobody can find the festival. Shall we give up together?
    아무도 축제를 못 찾네. 같이 포기할까?
    誰もお祭りに来ないね。一緒にあきらめる？
    Nadie encuentra la fiesta. ¿Nos rendimos juntos?
puppet-leo: All right. Hop on, I'll roll you home.
    그러자. 올라타, 집까지 굴러가 줄게.
    そうしよう。乗りな、家まで送るよ。
    Vale. Sube, te llevo rodando a casa.

@flash
> So up she hopped. Flash, boom! Flash, boom! All down the street.
    등불이 올라탔어요. 번쩍, 둥! 번쩍, 둥! 온 거리에.
    ぴょんと乗ると、ぴかっ、どん！ぴかっ、どん！
    Y se subió. ¡Flas, bum! ¡Flas, bum! Por toda la calle.
puppet-sol surprised: Don't look now, but the whole town is dancing behind us.
    돌아보지 마. 온 마을이 뒤에서 춤추고 있어.
    ねえ、町じゅうが後ろで踊ってるんだけど。
    No mires, pero todo el pueblo baila detrás de nosotros.
puppet-leo happy: Best giving up I ever did!
    내 생애 최고의 포기야!
    人生最高のあきらめだ！
    ¡La mejor rendición de mi vida!

@show theater_festival
> And that is how fireworks were invented. The end.
    불꽃놀이는 그렇게 생겨났답니다. 끝.
    こうして花火が生まれたのです。おしまい。
    Y así se inventaron los fuegos artificiales. Fin.
