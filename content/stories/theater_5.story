# The Star Who Overslept

@stage theater_night
@music StoryTender
> The Tumblehill Puppet Theatre presents: a tale of the night sky.
    데굴언덕 인형 극장, 밤하늘 이야기.
    ころころ丘人形劇場、夜空のお話。
    El Teatro de Títeres presenta: un cuento del cielo nocturno.
puppet-william cross: I am the Moon. Little Star, you have missed the entire night!
    나는 달. 꼬마 별아, 밤을 통째로 놓쳤구나!
    私は月。小さな星よ、夜はもう終わりだぞ！
    Soy la Luna. ¡Estrellita, se ha perdido la noche entera!
puppet-eater: I am the Star. The cloud was really soft.
    나는 별. 구름이 너무 푹신했어.
    ぼくは星。雲がふかふかだったの。
    Soy la Estrella. La nube era muy blandita.
puppet-eater sad: Everyone's gone home. There's nobody left to shine for.
    다들 집에 갔네. 비춰 줄 사람이 없어.
    みんな帰っちゃった。照らす相手がいないや。
    Ya se fueron todos. No queda nadie para quien brillar.
puppet-william surprised: Wait. One window is lit. It is the baker, up all alone.
    잠깐. 창 하나에 불이 켜졌군. 혼자 일어난 제빵사야.
    待て。窓がひとつ明るい。ひとりで起きたパン屋だ。
    Espere. Hay una ventana encendida. El panadero, tan solo.
puppet-eater surprised: He's waving. Has he never had a star of his own?
    손을 흔들어. 자기 별이 없었던 거야?
    手をふってる。自分の星がなかったの？
    Me saluda. ¿Nunca ha tenido una estrella?
puppet-william happy: Never. I appoint you Morning Star. Kindly be late every day.
    없었지. 너를 샛별로 임명하마. 매일 늦도록.
    そうだ。きみを明けの明星に任ずる。毎日遅れなさい。
    Nunca. La nombro Lucero del Alba. Llegue tarde cada día.
puppet-eater happy: I was born for this.
    난 이걸 위해 태어났어.
    天職だ。
    Nací para esto.

@show theater_night
> Somebody needs your light at just your hour. The end.
    당신의 시간에 당신의 빛을 기다리는 이가 있답니다. 끝.
    あなたの時間に、あなたの光を待つ人がいます。おしまい。
    Alguien necesita tu luz justo a tu hora. Fin.
